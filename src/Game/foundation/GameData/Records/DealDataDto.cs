using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The sale offer or the starter bundle, with its duration in hours.</summary>
public sealed class SpecialDealDataDto
{
    [JsonProperty("oldPriceSku")]
    private string? _oldPriceSku;

    [JsonProperty("newPriceSku")]
    private string? _newPriceSku;

    [JsonProperty("duration")]
    private int _duration;

    public string? OldPriceSku => _oldPriceSku;
    public string? NewPriceSku => _newPriceSku;
    public int Duration => _duration;

    public override string ToString() => $"Old sku: {OldPriceSku}, new sku: {NewPriceSku}, duration: {Duration}";
}
