/*
 * Answers a button with a click sound and an analytics report before handing over to
 * LeaderboardController.
 */
namespace GameNGUI.Scripts;

public sealed class StartSceneLeaderboardNGUIController : AbstractNGUIController
{
    public void OnBtnClick()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        AnalyticsController.LeaderboardButton();
        LeaderboardController.SendProgressAndShowLeaderboards();
    }
}
