/*
 * Fills in the reporting steps that the StorePagePrompt base calls on opening, accepting and
 * rejecting. The base itself sets the rated flag on acceptance, so only the refusal has to set it
 * here.
 */
namespace GameNGUI.Scripts;

/// <summary>Asks for a rating once; a refusal counts as an answer.</summary>
public sealed class RateUsNGUIController : StorePagePrompt
{
    public static RateUsNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Instance = this;
    }

    protected override void ReportShown(int level) => AnalyticsController.RateWindowShown(level);

    protected override void ReportAccepted(int level) => AnalyticsController.RateGame(level);

    protected override void OnRejected(int level)
    {
        AnalyticsController.DontRateGame(level);
        RpgData.IsRated = true;
    }
}
