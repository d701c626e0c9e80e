namespace Sarvoki.Engine;

/// <summary>Sells products for real money. It answers on the main thread, and never within the call that asked.</summary>
public interface IPurchaseService
{
    void Connect(IReadOnlyList<CatalogueEntry> catalogue, IPurchaseListener listener);
}

public interface IPurchaseListener
{
    void OnConnected(ICheckout checkout, IAppleStoreExtras extras);

    void OnConnectionFailed(string reason);

    /// <summary>Comes again at every start until <see cref="ICheckout.Finish"/> was called for it.</summary>
    void OnPurchased(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}

public interface ICheckout
{
    Product? Find(string id);

    void Buy(Product product);

    /// <summary>Tells the store that the buyer has what was paid for.</summary>
    void Finish(Purchase purchase);
}

public interface IAppleStoreExtras
{
    /// <summary>Delivers again every product that the buyer owns for good.</summary>
    void Restore();
}

public enum PurchaseFailure
{
    Cancelled,
    AlreadyOwned,
    StoreBusy,
    NotRecorded,
}
