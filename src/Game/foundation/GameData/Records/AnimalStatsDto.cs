/*
 * Holds the numbers of one kind of animal, found by name through GameStateDto.GetStatsForAnimal.
 * JsonRecords sets the private fields by their JSON names, and the properties only read them. An
 * entry left out of the JSON stays null, false or 0.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The stats of one kind of world animal.</summary>
public sealed class AnimalStatsDto
{
    /// <summary>
    /// The lookup compares this exactly, case included, and takes the first match, so a second
    /// record of the same name is not found.
    /// </summary>
    [JsonProperty("name")]
    private string? _name;

    [JsonProperty("isAggressive")]
    private bool _isAggressive;

    [JsonProperty("attack")]
    private int _attack;

    [JsonProperty("health")]
    private int _health;

    /// <summary>
    /// Accepts 3 as well as 3.5, whereas the int fields refuse even 3.0.
    /// </summary>
    [JsonProperty("walkSpeed")]
    private float _walkSpeed;

    [JsonProperty("runSpeed")]
    private float _runSpeed;

    [JsonProperty("hitDistance")]
    private float _hitDistance;

    [JsonProperty("senseDistance")]
    private float _senseDistance;

    [JsonProperty("rewardXp")]
    private int _rewardXp;

    [JsonProperty("rewardMana")]
    private int _rewardMana;

    [JsonProperty("rewardHealth")]
    private int _rewardHealth;

    public string? Name => _name;
    public bool IsAggressive => _isAggressive;
    public int Attack => _attack;
    public int Health => _health;
    public float WalkSpeed => _walkSpeed;
    public float RunSpeed => _runSpeed;
    public float HitDistance => _hitDistance;
    public float SenseDistance => _senseDistance;
    public int RewardXp => _rewardXp;
    public int RewardMana => _rewardMana;
    public int RewardHealth => _rewardHealth;
}
