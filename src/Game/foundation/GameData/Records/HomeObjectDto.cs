using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>A den element, with its price in coins and its build time in minutes.</summary>
public sealed class HomeObjectDto
{
    [JsonProperty("name")]
    private string? _name;

    [JsonProperty("price")]
    private int _price;

    [JsonProperty("time")]
    private int _time;

    public HomeObjectDto() { }

    public HomeObjectDto(string name, int price, int time) => (_name, _price, _time) = (name, price, time);

    public string? Name => _name;
    public int Price => _price;
    public int TimeToConstruct => _time;
}
