/*
 * Holds the starting stats inside PlayerConfigDto. JsonRecords builds a new record from each stats
 * entry it reads, so a number missing there is 0 and nothing carries over from the record it
 * replaces.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The stats that the player starts with.</summary>
public sealed class PlayerStatsDto
{
    [JsonProperty("attack")]
    private int _attack;

    [JsonProperty("health")]
    private int _health;

    [JsonProperty("walkSpeed")]
    private float _walkSpeed;

    [JsonProperty("runSpeed")]
    private float _runSpeed;

    [JsonProperty("hitDistance")]
    private float _hitDistance;

    [JsonProperty("critPercents")]
    private int _critPercents;

    public int Attack => _attack;
    public int Health => _health;
    public float WalkSpeed => _walkSpeed;
    public float RunSpeed => _runSpeed;
    public float HitDistance => _hitDistance;
    public int CritPercents => _critPercents;
}
