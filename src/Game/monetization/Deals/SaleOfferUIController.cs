/*
 * Decides on scene start whether the sale begins, and picks the product it sells from the player's
 * first noted purchase. A purchase is stored with its time by NotePurchase, and a later OnStart
 * finds the sale due and runs it. Otherwise the hours since the first check decide. The base
 * window then handles the popup, the countdown and buying.
 */
namespace GameNGUI.Scripts;

/// <summary>The sale. It runs once: soon after the first purchase, or when the player has been around long enough.</summary>
public sealed class SaleOfferUIController() : DealWindow(Deal.Sale)
{
    private static readonly LongStorageProperty _purchaseTime = new("vantoro_last_purchase_key", 0);
    private static readonly StringStorageProperty _purchasedSku = new("vantoro_purchased_item_sku", "");
    private static readonly LongStorageProperty _firstStartTime = new("vantoro_first_game_enter_before_sale", 0);

    public int minutesToWaitAfterPurchaseDone = 4;

    [Authored]
    private Label _oldPrice = null!;

    public static SaleOfferUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override string Sku => GetSpecialOfferNewSku();

    private static SpecialDealDataDto Terms => AppModel.GameState.Store.DefaultSpecialOfferData;

    public bool IsSaleOfferAvailable() => Deal.IsRunning;

    public string GetSpecialOfferNewSku()
    {
        // Matches the two enums by position: a purchased sku at index 2 of StandartIapSKUs selects
        // the SpecialOfferNewSKUs member with value 2. An unknown sku gives -1, and both -1 and 0
        // lead to the default. The order of the members therefore matters in both enums.
        int bought = Array.IndexOf(Enum.GetNames<StandartIapSKUs>(), _purchasedSku.Value);
        string? candidate = bought > 0 ? ((SpecialOfferNewSKUs)bought).ToString() : null;
        // A candidate that the store does not know, or cannot confirm before it is initialised, is
        // replaced by the default sku.
        return candidate is not null && AppModel.Store.IsInitialized && AppModel.Store.GetProduct(candidate) is not null
            ? candidate
            : nameof(SpecialOfferNewSKUs.SpecialOfferDefaultNewSku);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_purchaseTime.Value == 0 && !Deal.HasEverStarted)
            AppModel.Store.OnProductPurchaseSuccess += NotePurchase;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Runs even if OnEnabled did not subscribe; removing a handler that was not added does
        // nothing.
        AppModel.Store.OnProductPurchaseSuccess -= NotePurchase;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // While the starter bundle runs, the sale neither starts nor shows, and the play time
        // check below is not reached.
        if (StarterBundleUIController.Instance?.IsStarterBundleAvailable() == true)
            return;
        // HasEverStarted keeps the sale from starting a second time. The purchase check comes
        // first, so the other one, which may store the first start time, runs only if that fails.
        if (!Deal.HasEverStarted && (IsDueAfterPurchase() || IsDueAfterPlayTime()))
        {
            Deal.RunFor(Terms.Duration);
            AnalyticsController.SpecialOfferShown(Sku);
        }
        ShowIfRunning();
    }

    protected override void FillLabels()
    {
        base.FillLabels();
        _oldPrice.Text = PriceOf(Terms.OldPriceSku);
    }

    protected override void TrackTimerClick() => AnalyticsController.SpecialOfferTimerClick(Sku);

    protected override void TrackClose() => AnalyticsController.SpecialOfferCloseBtn(Sku);

    protected override void TrackBuyClick() => AnalyticsController.SpecialOfferBuyBtn(Sku);

    protected override void TrackPurchase() => AnalyticsController.SpecialOfferSuccessPurchase(Sku);

    // Once the sale runs, what it sells must stay what its window shows.
    private void NotePurchase(string gameSku)
    {
        // Checked again because the handler stays subscribed after the first purchase; later
        // purchases must not replace the first.
        if (_purchaseTime.Value == 0 && !Deal.HasEverStarted)
            (_purchaseTime.Value, _purchasedSku.Value) = (TimelineUtils.CurrentTimeMilis, gameSku);
    }

    private static bool IsDueAfterPlayTime()
    {
        // Measures clock time since the first call, not time spent playing. Both times are cut to
        // whole hours before subtracting, so from 10:59 to 11:01 counts as one hour.
        long now = TimelineUtils.CurrentTimeMilis;
        if (_firstStartTime.Value == 0)
            _firstStartTime.Value = now;
        long hours = now / TimeSpan.MillisecondsPerHour - _firstStartTime.Value / TimeSpan.MillisecondsPerHour;
        return hours >= AppModel.GameState.GameConfig.HoursBeforeSpecialOffer;
    }

    private bool IsDueAfterPurchase()
    {
        // Without a purchase the stored time is 0 and the minutes would be huge, hence the test
        // for 0 below. Minutes are whole: 239 seconds give 3, which is too early for a wait of 4.
        long minutes = (TimelineUtils.CurrentTimeMilis - _purchaseTime.Value) / TimeSpan.MillisecondsPerMinute;
        return _purchaseTime.Value != 0 && minutes >= minutesToWaitAfterPurchaseDone;
    }
}
