/*
 * Ends the pause that PauseBtnController began. Each button plays the click, resumes the game and
 * closes the menu; restart and main menu also ask for an interstitial.
 */
namespace GameNGUI.Scripts;

public sealed class PauseMenuNGUIController : AbstractWindowNGUIController
{
    public static PauseMenuNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ResumeBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GameController.Instance?.ResumeGame();
        Close();
    }

    public void RestartBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GameController.Instance?.RestartGame();
        // Restarting is followed by a resume, as the game was paused when this menu opened.
        GameController.Instance?.ResumeGame();
        GeneralActions.Instance?.ShowInterstitialOnRestart();
        Close();
    }

    public void MainMenuBtnAction()
    {
        // Set before the main scene is loaded, so the flag already stands when the game is left.
        MultiplayerController.DisconnectedIntentionally = true;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GameController.Instance?.ResumeGame();
        GameController.Instance?.LoadMainScene();
        GeneralActions.Instance?.ShowInterstitialOnGotoMenu();
        Close();
    }

    protected override void OnWake() => Instance = this;
}
