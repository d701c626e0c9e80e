using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The price in coins of a pet or a chat icon.</summary>
public sealed class ItemPriceDto
{
    [JsonProperty("id")]
    private int _id;

    [JsonProperty("price")]
    private int _price;

    public int Id => _id;
    public int Price => _price;

    public override string ToString() => $"Id: {Id}, price: {Price}";
}
