using System.Globalization;
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>A product, with its id in the game and in each store.</summary>
public sealed class StoreItemDto
{
    [JsonProperty("gameSku")]
    private string? _gameSku;

    [JsonProperty("type")]
    private string? _type;

    [JsonProperty("appStoreSku")]
    private string? _appStoreSku;

    [JsonProperty("androidStoreSku")]
    private string? _androidStoreSku;

    [JsonProperty("windowsStoreSku")]
    private string? _windowsStoreSku;

    [JsonProperty("reward")]
    private RewardItemDto _reward = new();

    public string? GameSku => _gameSku;
    public string? AppStoreSku => _appStoreSku;
    public string? AndroidStoreSku => _androidStoreSku;
    public string? WindowsStoreSku => _windowsStoreSku;
    public RewardItemDto Reward => _reward;

    /// <summary>Null for a kind that this version does not know; such a product is not for sale.</summary>
    public ProductKind? ProductType =>
        Enum.GetNames<ProductKind>().Contains(_type) ? Enum.Parse<ProductKind>(_type!) : null;

    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Product type: {0}, game sku; {1}, apple store id: {2}, android store id: {3}, windows id: {5}, reward: {4}, ",
            ProductType,
            GameSku,
            AppStoreSku,
            AndroidStoreSku,
            Reward,
            WindowsStoreSku
        );
}
