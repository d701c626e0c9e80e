/*
 * Turns the widget on its own object white when Apply is called.
 */
namespace GameNGUI.Scripts;

public sealed class SetColorToWhite : Component
{
    public void Apply() => Owner.Get<Widget>().Color = Color.White;
}
