/*
 * Passes each button click on to whatever is bound to OnClick.
 */
namespace GameNGUI.Scripts;

public sealed class RegularNGUIButton : AbstractNGUIButton
{
    public EventBinding OnClick { get; } = new();

    public override void OnBtnClick() => OnClick.Raise();
}
