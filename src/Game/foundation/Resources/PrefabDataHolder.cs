namespace Assets.Scripts;

/// <summary>The effect templates that several subsystems spawn.</summary>
public sealed class PrefabDataHolder : ConfigAsset
{
    public Template StealthAttackLabel = null!;
    public Template DamageLabel = null!;
    public Template StatsLabel = null!;
    public Template PouncedAttackLabel = null!;
    public Template DummySign = null!;

    [Authored]
    public Template LevelUp = null!;

    public Template EatPreyTrigger = null!;
}

public sealed class ProjectSpecificConfigDataHolder : ConfigAsset
{
    public Template[] Enemies = [];
}
