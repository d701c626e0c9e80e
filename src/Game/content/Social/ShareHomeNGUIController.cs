namespace GameNGUI.Scripts;

/// <summary>Asks the player to tell others of the den; after a refusal it may ask again.</summary>
public sealed class ShareHomeNGUIController : StorePagePrompt
{
    public static ShareHomeNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Instance = this;
    }

    protected override void ReportShown(int level) => AnalyticsController.ShareHomeWindowShown(level);

    protected override void ReportAccepted(int level) => AnalyticsController.ShareHome(level);

    protected override void OnRejected(int level) => AnalyticsController.DontShareHome(level);
}
