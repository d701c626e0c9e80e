namespace Sarvoki.Desktop;

/// <summary>What a real store would hold about the products, by their store ids.</summary>
public sealed class PriceList : ConfigAsset
{
    public const string Path = "Config/PriceList";

    public Dictionary<string, Listing> Listings = [];

    public sealed class Listing
    {
        [Term]
        public string Title = "";

        public float Price;
    }
}
