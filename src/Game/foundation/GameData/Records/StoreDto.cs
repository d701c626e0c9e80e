/*
 * Lists the products and the two special deals from the store entry of the game data. JsonRecords
 * builds it anew for each such entry, so a part that is missing there turns blank instead of
 * keeping its earlier content.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>What is sold for real money.</summary>
public sealed class StoreDto
{
    [JsonProperty("storeProducts")]
    private List<StoreItemDto> _storeItems = [];

    [JsonProperty("starterBundleData")]
    private SpecialDealDataDto _starterBundleData = new();

    [JsonProperty("defaultSpecialOfferData")]
    private SpecialDealDataDto _defaultSpecialOfferData = new();

    public IReadOnlyList<StoreItemDto> Items => _storeItems;
    public SpecialDealDataDto StarterBundleData => _starterBundleData;
    public SpecialDealDataDto DefaultSpecialOfferData => _defaultSpecialOfferData;

    /// <summary>
    /// Returns the first product with exactly this id, or null. A null argument matches a product
    /// that has no id.
    /// </summary>
    public StoreItemDto? GetItem(string? gameSku) => _storeItems.Find(item => item.GameSku == gameSku);

    public override string ToString() =>
        $"Store items: {string.Concat(Items.Select(item => $"\n{item}"))}, starter bundle: {StarterBundleData}"
        + $", Default special offer: {DefaultSpecialOfferData}";
}
