namespace Sarvoki.Engine;

/// <summary>A product as the game registers it, with its id in each store that sells it, by the store's name.</summary>
public sealed record CatalogueEntry(string Id, ProductKind Kind, IReadOnlyDictionary<string, string> StoreIds);

/// <summary>A registered product as this machine's store offers it.</summary>
public sealed record Product(CatalogueEntry Entry, string StoreId, string LocalisedPrice, bool IsAvailable);

/// <summary>A paid product. Its number stays the same however often it is delivered.</summary>
public sealed record Purchase(string Number, Product Product);

public static class StoreNames
{
    public const string Apple = "AppleAppStore";
    public const string Google = "GooglePlay";
    public const string Windows = "WinRT";
}
