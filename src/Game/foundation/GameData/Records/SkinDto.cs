using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>A skin for the player or a cub, with its price in coins.</summary>
public sealed class SkinDto
{
    [JsonProperty("localizedName")]
    private List<LocalizationValueDto> _localizedName = [];

    [JsonProperty("key")]
    private string? _key;

    [JsonProperty("price")]
    private int _price;

    public IReadOnlyList<LocalizationValueDto> LocalizedName => _localizedName;
    public string? Key => _key;
    public int Price => _price;

    public override string ToString() =>
        $"Skin name: {Utils.GetLocalizedValue(LocalizedName)}, key: {Key}, price: {Price}";
}
