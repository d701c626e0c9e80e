/*
 * Keeps the store's orders in memory and mirrors them in a JSON file. The file is read at the
 * first use of Orders and served from the cached list afterwards. Each change builds a new list,
 * which replaces the file first and the cache second, so a failed write leaves the cached orders
 * as they were.
 */
using Newtonsoft.Json;

namespace Sarvoki.Desktop;

internal sealed record Order(string Number, string ProductId, bool IsLasting, bool IsFinished);

/// <summary>The store's own record, apart from the player's profile: unfinished orders, and those that last.</summary>
internal sealed class PurchaseLedger(GameSetup setup)
{
    private readonly string _file = Path.Combine(setup.DataFolder, "purchases.json");

    public IReadOnlyList<Order> Orders
    {
        get => field ??= Load();
        private set;
    }

    public bool TryAdd(Order order) => TryStore([.. Orders, order]);

    /// <summary>
    /// Marks first and filters second: a finished consumable drops out of the list, while a lasting
    /// order stays with its mark as proof of ownership.
    /// </summary>
    public void Finish(string number) =>
        TryStore([
            .. Orders
                .Select(order => order.Number == number ? order with { IsFinished = true } : order)
                .Where(order => order.IsLasting || !order.IsFinished),
        ]);

    private bool TryStore(List<Order> orders)
    {
        try
        {
            WholeFile.Replace(_file, JsonConvert.SerializeObject(orders, Formatting.Indented));
            Orders = orders;
            return true;
        }
        catch (Exception exception) when (WholeFile.IsDiskFailure(exception))
        {
            setup.Log.Write(Severity.Warning, $"The purchases could not be stored: {exception.Message}");
            return false;
        }
    }

    private List<Order> Load()
    {
        try
        {
            // JSON may hold null for the array or an element, so nulls and orders lacking a number
            // or product id are dropped here.
            Order?[]? orders = File.Exists(_file)
                ? JsonConvert.DeserializeObject<Order?[]>(File.ReadAllText(_file))
                : null;
            return
            [
                .. orders?.OfType<Order>().Where(order => order is { Number: not null, ProductId: not null }) ?? [],
            ];
        }
        catch (Exception exception) when (exception is JsonException || WholeFile.IsDiskFailure(exception))
        {
            setup.Log.Write(Severity.Warning, $"The purchases could not be read: {exception.Message}");
            return [];
        }
    }
}
