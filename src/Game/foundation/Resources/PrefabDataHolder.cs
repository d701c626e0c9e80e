/*
 * Carries template references as authored data; PrefabManager loads the asset at
 * "Config/PrefabList" and passes its fields on, so a field added here needs a property there to be
 * reached through it.
 */
namespace Assets.Scripts;

/// <summary>The effect templates that several subsystems spawn.</summary>
public sealed class PrefabDataHolder : ConfigAsset
{
    [Authored]
    public Template StealthAttackLabel = null!;

    [Authored]
    public Template DamageLabel = null!;

    [Authored]
    public Template StatsLabel = null!;

    [Authored]
    public Template PouncedAttackLabel = null!;

    [Authored]
    public Template DummySign = null!;

    [Authored]
    public Template LevelUp = null!;

    [Authored]
    public Template EatPreyTrigger = null!;
}

public sealed class ProjectSpecificConfigDataHolder : ConfigAsset
{
    /// <summary>
    /// Starts empty, not null, so it can be looped over unset.
    /// </summary>
    public Template[] Enemies = [];
}
