/*
 * Describes what one StoreItemDto grants; a single reward can combine several grants. JsonRecords
 * fills it, and a grant left out of the JSON stays at 0 or false.
 */
using System.Globalization;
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

    /// <summary>
    /// Starts as a blank record, as does the one below, so a reward without a multiplier still has
    /// an object here: not permanent, 0 hours.
    /// </summary>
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
        string.Format(
            CultureInfo.InvariantCulture,
            "Coins: {0}, removes ads? {1}, random skins: {2}, coins multiplier: {3}, xp multiplier: {4}",
            Coins,
            RemovesAds,
            RandomSkins,
            CoinsMultiplier,
            XpMultiplier
        );
}
