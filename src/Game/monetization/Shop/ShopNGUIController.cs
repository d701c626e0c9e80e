/*
 * Runs the coin shop window. Opening it fills in the coin amounts from the game data and, once the
 * store has connected, the localised prices. The buy buttons map to enum names that serve as game
 * skus and all go through BuyInApp, which hands the purchase to the store or reports that it
 * cannot start.
 */
namespace GameNGUI.Scripts;

/// <summary>The labels of one product in the shop.</summary>
public sealed class PriceToLocalize
{
    [Authored]
    public Label Price = null!;

    public Label? Coins;
    /// <summary>
    /// The member's name is the sku used to look up both the coins and the price, so it must equal
    /// the sku in the game data.
    /// </summary>
    public StandartIapSKUs Key;
}

/// <summary>The coin shop.</summary>
public sealed class ShopNGUIController : AbstractWindowNGUIController
{
    private const string PurchaseFailTerm = "PurchaseFailKey";

    [Authored]
    private ScrollView _scrollView = null!;

    [Authored]
    private List<PriceToLocalize> _pricesToLocalize = [];

    /// <summary>
    /// Set after the first pass with a connected store. Until then every opening tries again.
    /// </summary>
    private bool _isPricesLocalized;

    public static ShopNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open()
    {
        _scrollView.ScrollToStart();
        // Coin amounts come from the game data and need no connection, so they are filled in
        // before the store is checked.
        foreach (PriceToLocalize entry in _pricesToLocalize)
            entry.Coins?.Text = StoreHelper.CoinsText(entry.Key.ToString());
        if (!_isPricesLocalized && AppModel.Store.IsInitialized)
        {
            SetLocalizedPrices();
            _isPricesLocalized = true;
        }
        base.Open();
    }

    public void SetLocalizedPrices()
    {
        foreach (PriceToLocalize entry in _pricesToLocalize)
        {
            // A product that the store does not find keeps the price text its label already has.
            if (AppModel.Store.GetProduct(entry.Key.ToString()) is { } product)
                entry.Price.Text = product.LocalisedPrice;
        }
    }

    public void BuyInApp(string gameSku)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // The callback runs after the purchase is granted, perhaps much later, so it looks up
        // Instance again and does nothing if the shop is gone.
        if (AppModel.Store.IsInitialized)
            AppModel.Store.BuyProduct(gameSku, () => Instance?.SetInfoWindow(false));
        else
            InfoAboutReceiveMoneyNGUI.Instance?.ShowNotification(Reward.Coins, PurchaseFailTerm, 0);
    }

    /// <summary>
    /// The enum member's name is sent as the sku, so renaming the member changes which product is
    /// bought. The buttons below work the same way.
    /// </summary>
    public void BuyDoubler() => BuyInApp(nameof(StandartIapSKUs.XpAndCoinsPermanentDoubler));

    public void ThreeThousand() => BuyInApp(nameof(StandartIapSKUs.ThreeThousandCoins));

    public void ThirtyThousand() => BuyInApp(nameof(StandartIapSKUs.ThirtyThousandCoins));

    public void ThirtyFiveThousand() => BuyInApp(nameof(StandartIapSKUs.ThirtyFiveThousandCoins));

    public void EightyFiveThousand() => BuyInApp(nameof(StandartIapSKUs.EightyFiveThousandCoins));

    public void TwoHandredThousands() => BuyInApp(nameof(StandartIapSKUs.TwoHundredThousandCoins));

    public void FreeCoins()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.ShowWatchVideoForMoney();
    }

    /// <summary>
    /// Needs no check here, as the store itself logs an error when it is not connected.
    /// </summary>
    public void RestorePurchases() => AppModel.Store.RestorePurchases();

    protected override void OnWake() => Instance = this;
}
