/*
 * Links the game with the platform's purchase service. The constructor sends the catalogue and
 * registers the store as listener; until OnConnected supplies the checkout, purchases are refused.
 * BuyProduct keeps the caller's callbacks and starts the checkout, and the result comes back
 * through the listener methods. A successful purchase runs through Settle, which grants the
 * reward, saves it and then finishes the purchase with the service.
 */
namespace Assets.Scripts;

/// <summary>Buys the game data's products through the purchase service, one at a time, and has them granted.</summary>
public sealed class Store : IPurchaseListener
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(Store));

    private ICheckout? _checkout;
    private IAppleStoreExtras? _extras;
    /// <summary>
    /// One pair for the purchase in progress. The next BuyProduct overwrites it, and the store
    /// clears it after a result.
    /// </summary>
    private Action? _onOk;
    private Action? _onFailed;

    /// <summary>
    /// Items that Describe answers with null are filtered out, so one bad entry does not keep the
    /// others from the catalogue.
    /// </summary>
    public Store(GameStateDto gameState) =>
        App
            .Services.Get<IPurchaseService>()
            .Connect([.. gameState.Store.Items.Select(Describe).OfType<CatalogueEntry>()], this);

    public event Action? OnInitializedSuccessful;
    public event Action? OnProductPurchaseStart;
    public event Action<string>? OnProductPurchaseSuccess;
    public event Action? OnProductPurchaseFail;

    /// <summary>
    /// OnConnected sets both fields together, so this turns true in one step.
    /// </summary>
    public bool IsInitialized => _checkout is not null && _extras is not null;

    /// <summary>
    /// Returns null for a null sku, an unconnected store or a sku that the checkout does not find;
    /// callers must handle it.
    /// </summary>
    public Product? GetProduct(string? gameSku)
    {
        if (!IsInitialized)
            Log.ErrF("Can't get product {0}. Store not inited", gameSku);
        return gameSku is null ? null : _checkout?.Find(gameSku);
    }

    public void BuyProduct(string? gameSku, Action? onOk, Action? onFailed = null)
    {
        // Refused before the callbacks are stored and before the start event, so a purchase
        // already recorded keeps its pair and the overlay is not shown.
        if (!IsInitialized)
        {
            Log.ErrF("Can't buy product {0}. Store not inited", gameSku);
            onFailed?.Invoke();
            return;
        }
        (_onOk, _onFailed) = (onOk, onFailed);
        Product? product = GetProduct(gameSku);
        OnProductPurchaseStart?.Invoke();
        if (product is { IsAvailable: true })
        {
            _checkout?.Buy(product);
            return;
        }
        Log.ErrF("Product with game sku [{0}] not found or not available to purcahse", gameSku);
        DropCallbacks();
    }

    /// <summary>
    /// Asks the service on iOS and macOS; on other platforms a connected store does nothing.
    /// </summary>
    public void RestorePurchases()
    {
        if (!IsInitialized)
            Log.Err("Can't restore purchases. Store not inited");
        else if (Utils.RuntimePlatform is "ios" or "osx")
            _extras?.Restore();
    }

    void IPurchaseListener.OnConnected(ICheckout checkout, IAppleStoreExtras extras)
    {
        (_checkout, _extras) = (checkout, extras);
        OnInitializedSuccessful?.Invoke();
    }

    void IPurchaseListener.OnConnectionFailed(string reason) => Log.ErrF("Initialization failed. Reaon: {0}", reason);

    /// <summary>
    /// Runs as a coroutine because granting may have to wait for the scene, and finishing waits for
    /// the save.
    /// </summary>
    void IPurchaseListener.OnPurchased(Purchase purchase) => CoroutineLauncher.Start(Settle(purchase));

    void IPurchaseListener.OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        const string message = "Purchase of game sku: [{0}], store sku: [{2}] failed. Reason: {1}";
        // A change of mind is part of a normal run.
        if (reason is PurchaseFailure.Cancelled or PurchaseFailure.AlreadyOwned)
            Log.WarnF(message, product.Entry.Id, reason, product.StoreId);
        else
            Log.ErrF(message, product.Entry.Id, reason, product.StoreId);
        // The caller's callback runs before the public event, and the pair is dropped last so that
        // it cannot fire for a later purchase.
        _onFailed?.Invoke();
        OnProductPurchaseFail?.Invoke();
        DropCallbacks();
    }

    private static CatalogueEntry? Describe(StoreItemDto item)
    {
        // Both the kind and the game sku must be present, as the catalogue entry is built from
        // them.
        if (item is not { ProductType: { } kind, GameSku: { } gameSku })
        {
            Log.ErrF("Product [{0}] is of an unknown kind or has no id, and is left out", item.GameSku);
            return null;
        }
        (string Store, string? Id)[] storeIds =
        [
            (StoreNames.Apple, item.AppStoreSku),
            (StoreNames.Google, item.AndroidStoreSku),
            (StoreNames.Windows, item.WindowsStoreSku),
        ];
        // Stores without an id are left out of the map: an item with just an Apple sku gets a map
        // with one pair.
        return new CatalogueEntry(
            gameSku,
            kind,
            storeIds.Where(pair => !string.IsNullOrEmpty(pair.Id)).ToDictionary(pair => pair.Store, pair => pair.Id!)
        );
    }

    // The service hears last. After a crash it delivers again, and the number saved with the reward tells whether to grant.
    private IEnumerator Settle(Purchase purchase)
    {
        (string gameSku, ProductKind kind, _) = purchase.Product.Entry;
        // A purchase delivered again with a known number skips the grant but is still saved and
        // finished below, so the service can close it.
        if (!GrantedPurchases.Contains(purchase))
        {
            // Checks again each frame. A product with random skins waits until the player's skin
            // changer has an id; others pass at once.
            while (!StoreHelper.CanGrant(gameSku))
                yield return null;
            // The number and the reward are written with no yield between them, so the save below
            // covers both. A yield here could let one be saved without the other.
            GrantedPurchases.Add(purchase);
            StoreHelper.PurchaseProduct(gameSku, kind);
            // Null when the purchase comes from an earlier run, since no caller of this run is
            // waiting for it.
            _onOk?.Invoke();
            OnProductPurchaseSuccess?.Invoke(gameSku);
            DropCallbacks();
        }
        // Finishing must wait for the save. Otherwise a crash could lose a reward that the service
        // already counts as delivered.
        yield return Preferences.SaveAndConfirm();
        _checkout?.Finish(purchase);
    }

    private void DropCallbacks() => _onOk = _onFailed = null;
}
