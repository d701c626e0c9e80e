/*
 * Starts the starter bundle when a scene begins, driven by two stored flags that outlive the
 * scene. ShowBundleOnScenesChanged sets the first, and the next OnStart turns it into a running
 * deal. If the sale is running then, the second flag is set instead, and the bundle starts in a
 * later scene once the sale is over.
 */
namespace GameNGUI.Scripts;

/// <summary>The starter bundle. It starts in the scene after it was earned, but not while the sale runs.</summary>
public sealed class StarterBundleUIController() : DealWindow(Deal.StarterBundle)
{
    private static readonly BoolStorageProperty _activates = new("vantoro_starter_bundle_activate", false);
    private static readonly BoolStorageProperty _waitsForSale = new("vantoro_starter_bundle_wait_sale_finish", false);

    public static StarterBundleUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override string? Sku => Terms.NewPriceSku;

    private static SpecialDealDataDto Terms => AppModel.GameState.Store.StarterBundleData;

    public bool IsStarterBundleAvailable() => Deal.IsRunning;

    public void ShowBundleOnScenesChanged() => _activates.Value = true;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        // The flag is cleared after Activate whatever the outcome, since a bundle held back by the
        // sale is remembered in _waitsForSale.
        if (_activates.Value)
        {
            Activate();
            _activates.Value = false;
            return;
        }
        if (_waitsForSale.Value)
        {
            // Comparing with false makes a missing sale window count as "not yet": the bundle goes
            // on waiting until a window exists and says that the sale is over.
            if (SaleOfferUIController.Instance?.IsSaleOfferAvailable() != false)
                return;
            Deal.RunFor(Terms.Duration);
            _waitsForSale.Value = false;
        }
        // Also reached without any flag set, to bring back a bundle that began in an earlier
        // scene.
        ShowIfRunning();
    }

    protected override void TrackTimerClick() => AnalyticsController.StarterBundleTimerClick();

    protected override void TrackClose() => AnalyticsController.StarterBundleCloseBtn();

    protected override void TrackBuyClick() => AnalyticsController.StarterBundleBuyBtn();

    protected override void TrackPurchase() => AnalyticsController.StarterBundleSuccessPurchase();

    private void Activate()
    {
        if (Deal.Sale.IsRunning)
        {
            _waitsForSale.Value = true;
            return;
        }
        Deal.RunFor(Terms.Duration);
        AnalyticsController.StarterBundleOffered();
        ShowIfRunning();
    }
}
