namespace GameNGUI.Scripts;

/// <summary>Asks whether to load the scene again in the quality that was picked.</summary>
public sealed class RestartToApplyGraphicsNGUI : Component
{
    [Authored]
    public SettingsWindowTabNGUIController settingsWindowTabController = null!;

    public void OnRestartBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GameController.Instance?.RestartForReal();
        settingsWindowTabController.SetSelectedQualityLevel();
    }

    public void OnCancelBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Owner.SetActive(false);
    }
}
