namespace GameNGUI.Scripts;

/// <summary>The start menu's rate button, which is there until the game has been rated.</summary>
public sealed class RateUsStartSceneNGUIController : AbstractNGUIController
{
    public void OnRateBtnAction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        RpgData.IsRated = true;
        Utils.OpenRateUs();
        SetInfoWindow(false);
        AnalyticsController.RateGameOnStart(RpgData.CurrentPlayerLevel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetInfoWindow(!RpgData.IsRated);
    }
}
