/*
 * Tells how long a doubler in a RewardItemDto lasts; a blank record is not permanent and has 0
 * hours.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>A doubler of coins or experience.</summary>
public sealed class MultiplierItemDto
{
    [JsonProperty("isPermanent")]
    private bool _isPermanent;

    [JsonProperty("durationHours")]
    private int _durationHours;

    public bool IsPermanent => _isPermanent;
    public int DurationHours => _durationHours;

    public override string ToString() => $"Is permanent? {IsPermanent}, duration hours: {DurationHours}";
}
