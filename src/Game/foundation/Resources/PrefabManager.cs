namespace Assets.Scripts;

/// <summary>The common effect templates, from "Config/PrefabList".</summary>
public static class PrefabManager
{
    private static readonly PrefabDataHolder _data;

    static PrefabManager() =>
        _data = ConfigLoader.Load<PrefabDataHolder>("Config/PrefabList", EngineLog.Error, "Can't load game config");

    public static Template StealthAttackLabel => _data.StealthAttackLabel;
    public static Template DamageLabel => _data.DamageLabel;
    public static Template StatsLabel => _data.StatsLabel;
    public static Template PouncedAttackLabel => _data.PouncedAttackLabel;
    public static Template DummySign => _data.DummySign;
    public static Template LevelUp => _data.LevelUp;
    public static Template EatPreyTrigger => _data.EatPreyTrigger;

    /// <summary>Warms up what a fight spawns, so that its first use costs no more than the later ones.</summary>
    public static void Init()
    {
        foreach (
            Template template in (Template[])[StealthAttackLabel, DamageLabel, StatsLabel, LevelUp, EatPreyTrigger]
        )
            CheckPref(template);
    }

    public static void CheckPref(Template? template) => template?.Spawn().Destroy();
}
