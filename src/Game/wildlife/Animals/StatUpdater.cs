/*
 * Copies the animal's record from the current game state onto its Stats component when the object
 * wakes, then removes itself, so the copy happens once. The record is looked up by the name on
 * Stats. FindFaults makes the same lookup, but against the game data that ships with the program.
 */
namespace Vantoro;

/// <summary>Gives an animal the stats that the game data has under its name.</summary>
[Requires(typeof(Stats))]
public class StatUpdater : Component, ICheckable
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(StatUpdater));

    public IEnumerable<string> FindFaults()
    {
        // Merged into an empty state of its own, so the check neither needs nor changes
        // AppModel.GameState.
        var builtIn = new GameStateDto();
        JsonRecords.Merge(builtIn, new ResourceManager().LoadTextAsset(AppModel.BuiltInGameState)!);
        string name = Owner.Find<Stats>()?.name ?? "";
        if (builtIn.GetStatsForAnimal(name) is null)
            yield return $"the game data has no animal {name}";
    }

    protected override void OnWake()
    {
        Stats stats = Owner.Get<Stats>();
        if (AppModel.GameState.GetStatsForAnimal(stats.name) is { } record)
            Copy(record, stats);
        else
            Log.ErrF("AnimalStatsDto not found for: {0} of gameobject: {1}", stats.name, Owner.Name);
        // Reached with or without a record: after a failed lookup the animal keeps the stats it
        // already had, and nothing tries again.
        Destroy();
    }

    private static void Copy(AnimalStatsDto record, Stats stats)
    {
        stats.isAggressive = record.IsAggressive;
        stats.attack = record.Attack;
        stats.maxHealth = record.Health;
        stats.hitDistance = record.HitDistance;
        stats.senseDistance = record.SenseDistance;
        stats.rewardXp = record.RewardXp;
        stats.rewardMana = record.RewardMana;
        stats.rewardHealth = record.RewardHealth;
        stats.walkSpeed = record.WalkSpeed;
        stats.runSpeed = record.RunSpeed;
    }
}
