/*
 * Hands the button's authored clan id to the clan window, if there is one.
 */
namespace GameNGUI.Scripts;

public sealed class SelectClanButton : Component
{
    [Authored]
    private int _clanId;

    public void SelectClan() => SelectClanWindowNGUIController.Instance?.SelectClan(_clanId);
}
