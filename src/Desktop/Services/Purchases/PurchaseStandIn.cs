/*
 * Plays a store from connection to delivery. Connect prices the catalogue, reports the outcome and
 * hands over unfinished orders; Buy asks through a sheet, Sell records the order in the ledger,
 * Deliver passes it to the listener, and Finish closes it. Many answers go through the clerk,
 * whose routine runs them a frame later, outside the caller's own call. Connect must come first,
 * since it sets the listener and the clerk.
 */
using System.Collections;

namespace Sarvoki.Desktop;

/// <summary>A store that charges nothing. It sells what its price list holds, under the products' Android ids.</summary>
internal sealed class PurchaseStandIn(GameSetup setup) : IPurchaseService, ICheckout, IAppleStoreExtras
{
    private const string PriceTerm = "TestPriceKey";

    private readonly PurchaseLedger _ledger = new(setup);
    private readonly Dictionary<string, Product> _products = [];
    private IPurchaseListener _listener = null!;
    private Clerk _clerk = null!;
    /// <summary>
    /// True from the opening of a sheet until its answer; a second Buy meanwhile is refused as
    /// StoreBusy.
    /// </summary>
    private bool _isAsking;

    private static Dictionary<string, PriceList.Listing> Listings =>
        Resources.Require<PriceList>(PriceList.Path).Listings;

    public void Connect(IReadOnlyList<CatalogueEntry> catalogue, IPurchaseListener listener)
    {
        _listener = listener;
        _clerk = new SceneObject(nameof(PurchaseStandIn)).Add<Clerk>();
        _clerk.Owner.KeepAcrossScenes();
        _clerk.Soon(() =>
        {
            foreach (CatalogueEntry entry in catalogue)
                _products[entry.Id] = Describe(entry);
            if (!_products.Values.Any(product => product.IsAvailable))
            {
                listener.OnConnectionFailed("none of the products is on sale");
                return;
            }
            listener.OnConnected(this, this);
            // Orders that were stored but not finished in an earlier run are delivered again,
            // after OnConnected, so the listener hears of the connection first.
            Deliver(order => !order.IsFinished);
        });
    }

    public Product? Find(string id) => _products.GetValueOrDefault(id);

    /// <summary>
    /// Expects an available product, because the title lookup throws for a store id without a
    /// listing.
    /// </summary>
    public void Buy(Product product)
    {
        if (_isAsking)
        {
            _clerk.Soon(() => _listener.OnPurchaseFailed(product, PurchaseFailure.StoreBusy));
            return;
        }
        _isAsking = true;
        bool isOwned = _ledger.Orders.Any(order => order.IsLasting && order.ProductId == product.Entry.Id);
        PurchaseSheet.Open(
            Listings[product.StoreId].Title,
            product.LocalisedPrice,
            isOwned,
            isConfirmed =>
            {
                _isAsking = false;
                if (isConfirmed)
                    Sell(product);
                else
                    _listener.OnPurchaseFailed(
                        product,
                        isOwned ? PurchaseFailure.AlreadyOwned : PurchaseFailure.Cancelled
                    );
            }
        );
    }

    public void Finish(Purchase purchase) => _ledger.Finish(purchase.Number);

    public void Restore() => _clerk.Soon(() => Deliver(order => order.IsLasting));

    private static Product Describe(CatalogueEntry entry)
    {
        // An entry without a Google id of its own is looked up under its catalogue id.
        string storeId = entry.StoreIds.GetValueOrDefault(StoreNames.Google, entry.Id);
        return Listings.TryGetValue(storeId, out PriceList.Listing? listing)
            ? new Product(entry, storeId, Localisation.Format(PriceTerm, listing.Price), IsAvailable: true)
            : new Product(entry, storeId, "", IsAvailable: false);
    }

    private void Sell(Product product)
    {
        bool isLasting = product.Entry.Kind != ProductKind.Consumable;
        var order = new Order(Guid.NewGuid().ToString("N"), product.Entry.Id, isLasting, IsFinished: false);
        // The order is stored before it is delivered, so a purchase that could not be recorded is
        // never handed over.
        if (_ledger.TryAdd(order))
            _clerk.Soon(() => Deliver(other => other == order));
        else
            _listener.OnPurchaseFailed(product, PurchaseFailure.NotRecorded);
    }

    private void Deliver(Func<Order, bool> isDue)
    {
        // The ledger swaps in a new list on each change, so a listener that calls Finish from
        // OnPurchased does not disturb this loop. Orders whose product has left the catalogue are
        // skipped but stay in the ledger.
        foreach (Order order in _ledger.Orders.Where(isDue))
        {
            if (Find(order.ProductId) is { } product)
                _listener.OnPurchased(new Purchase(order.Number, product));
        }
    }

    private sealed class Clerk : Component
    {
        public void Soon(Action answer)
        {
            StartRoutine(InTheNextFrame());

            IEnumerator InTheNextFrame()
            {
                yield return null;
                answer();
            }
        }
    }
}
