/*
 * Shows and hides the more-apps window, with a click sound both ways; only the opening is also
 * reported to analytics.
 */
namespace GameNGUI.Scripts;

public sealed class MoreGamesBtn : Component
{
    [Authored]
    private SceneObject _moreAppsWindow = null!;

    public void ShowMoreAppsWindow()
    {
        AnalyticsController.ShowMoreGamesStartScene();
        SetShown(true);
    }

    public void HideMoreAppsWindow() => SetShown(false);

    private void SetShown(bool isShown)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _moreAppsWindow.SetActive(isShown);
    }
}
