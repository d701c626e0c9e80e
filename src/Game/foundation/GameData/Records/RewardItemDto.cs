using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>What a purchase grants.</summary>
public sealed class RewardItemDto
{
    [JsonProperty("coins")]
    private int _coins;

    [JsonProperty("removesAds")]
    private bool _removesAds;

    [JsonProperty("randomSkins")]
    private int _randomSkins;

    [JsonProperty("coinsMultiplier")]
    private MultiplierItemDto _coinsMultiplier = new();

    [JsonProperty("xpMultiplier")]
    private MultiplierItemDto _xpMultiplier = new();

    public int Coins => _coins;
    public bool RemovesAds => _removesAds;
    public int RandomSkins => _randomSkins;
    public MultiplierItemDto CoinsMultiplier => _coinsMultiplier;
    public MultiplierItemDto XpMultiplier => _xpMultiplier;

    public override string ToString() =>
        $"Coins: {Coins}, removes ads? {RemovesAds}, random skins: {RandomSkins}, "
        + $"coins multiplier: {CoinsMultiplier}, xp multiplier: {XpMultiplier}";
}
