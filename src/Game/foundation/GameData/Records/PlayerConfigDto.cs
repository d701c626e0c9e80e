/*
 * Supplies the player's tuning numbers from the playerConfig section of GameStateDto. JsonRecords
 * writes the private fields, and the properties hand the numbers out unchanged, so a zero or a
 * negative one reaches the caller as it was sent. A new section replaces this object whole, and a
 * number it omits is then 0.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The rules of the player's progression and combat.</summary>
public sealed class PlayerConfigDto
{
    /// <summary>
    /// The attribute's text is what binds to the JSON, so the field may be renamed but the text may
    /// not.
    /// </summary>
    [JsonProperty("minLvlForDlc")]
    private int _minDlcLevel;

    [JsonProperty("healthRestoreSpeed")]
    private float _healthRestoreSpeed;

    [JsonProperty("energyRestoreSpeed")]
    private float _energyRestoreSpeed;

    [JsonProperty("runDecreaseEnergySpeed")]
    private float _runDecreaseEnergySpeed;

    /// <summary>
    /// Takes whole numbers only: 10.0 here is a misfit, and it rejects the entire document, not
    /// just this entry.
    /// </summary>
    [JsonProperty("healthPerPoint")]
    private int _healthPerPoint;

    [JsonProperty("energyPerPoint")]
    private int _energyPerPoint;

    [JsonProperty("attackPerPoint")]
    private int _attackPerPoint;

    [JsonProperty("startEnergy")]
    private int _startEnergy;

    [JsonProperty("manaDecreasePerHit")]
    private int _manaDecreasePerHit;

    [JsonProperty("stealthAttackAngle")]
    private float _stealthAttackAngle;

    [JsonProperty("restoreStatsDelayTime")]
    private float _restoreStatsDelayTime;

    [JsonProperty("pounceAttackMultiplier")]
    private float _pounceAttackMultiplier;

    [JsonProperty("minSlashComboDistance")]
    private float _minSlashComboDistance;

    [JsonProperty("slashAttackMultiplier")]
    private float _slashAttackMultiplier;

    /// <summary>
    /// A new array replaces the list whole, with no merging by index. It is empty until data
    /// arrives, so check the count before indexing.
    /// </summary>
    [JsonProperty("xpPerLevel")]
    private List<int> _xpPerLevel = [];

    [JsonProperty("pointsPerLevel")]
    private int _pointsPerLevel;

    /// <summary>
    /// JSON null comes through as null, while a missing entry leaves a record of zeros.
    /// </summary>
    [JsonProperty("stats")]
    private PlayerStatsDto? _stats = new();

    public int MinDlcLevel => _minDlcLevel;
    public float HealthRestoreSpeed => _healthRestoreSpeed;
    public float EnergyRestoreSpeed => _energyRestoreSpeed;
    public float RunDecreaseEnergySpeed => _runDecreaseEnergySpeed;
    public int HealthPerPoint => _healthPerPoint;
    public int EnergyPerPoint => _energyPerPoint;
    public int AttackPerPoint => _attackPerPoint;
    public int StartEnergy => _startEnergy;
    public int ManaDecreasePerHit => _manaDecreasePerHit;
    public float StealthAttackAngle => _stealthAttackAngle;
    public float RestoreStatsDelayTime => _restoreStatsDelayTime;
    public float PounceAttackMultiplier => _pounceAttackMultiplier;
    public float MinSlashComboDistance => _minSlashComboDistance;
    public float SlashAttackMultiplier => _slashAttackMultiplier;
    public IReadOnlyList<int> XpPerLevel => _xpPerLevel;
    public int PointsPerLevel => _pointsPerLevel;
    public PlayerStatsDto? Stats => _stats;

    /// <summary>
    /// The invariant culture keeps the decimal point: 0.5 never prints as 0,5. Only three of the
    /// values are shown.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant(
            $"MinDlcLevel: {MinDlcLevel}\nHealthRestoreSpeed: {HealthRestoreSpeed}\nRunDecreaseEnergySpeed: {RunDecreaseEnergySpeed}"
        );
}
