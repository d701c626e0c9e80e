namespace GameNGUI.Scripts;

/// <summary>After a death, offers to come back on the spot with full health for a video.</summary>
public sealed class RessurectFullHpNGUIController : AbstractWindowNGUIController
{
    [Authored]
    public SceneObject CloseBtn = null!;

    public static RessurectFullHpNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    private static float Delay => AppModel.GameState.GameConfig.DoubleRewardCloseDelay;

    public override void Open()
    {
        base.Open();
        AnalyticsController.RessurectWindowShown(Delay);
        CloseBtn.SetActive(false);
        After(Delay, () => CloseBtn.SetActive(true));
    }

    /// <summary>Declines, and so comes back at the start with half the health.</summary>
    public override void Close()
    {
        base.Close();
        AnalyticsController.DontWatchVideoAfterDeath(Delay);
        GameController.Instance?.RestartGame();
    }

    public void RessurectWithFull()
    {
        base.Close();
        GeneralActions.Instance?.ShowVideoAdsResurrect();
        GameController.Instance?.RestartGameWithFullHp();
        AnalyticsController.WatchVideoAfterDeath(Delay);
    }

    protected override void OnWake() => Instance = this;
}
