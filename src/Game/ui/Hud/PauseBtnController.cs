/*
 * Pauses the game and opens the pause menu.
 */
namespace GameNGUI.Scripts;

public sealed class PauseBtnController : Component
{
    public void OnCkickAction()
    {
        // Checked before pausing, or the game would stand still with no menu to resume it from.
        if (PauseMenuNGUIController.Instance is not { } menu)
        {
            EngineLog.Info("[PauseBtnController] there is no PauseMenuUIController in the scene");
            return;
        }
        GameController.Instance?.PauseGame();
        menu.Open();
    }
}
