/*
 * Writes the stored player name, passed through Utils.ShownName, into a label at the start.
 */
namespace GameNGUI.Scripts;

public sealed class NameUIController : Component
{
    [Authored]
    public Label nameView = null!;

    protected override void OnStart() => nameView.Text = Utils.ShownName(RpgData.PlayerName);
}
