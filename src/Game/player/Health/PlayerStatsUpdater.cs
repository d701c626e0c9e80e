/*
 * Copies the configured start numbers into the owner's Stats on waking, then calls Destroy whether
 * or not they were found.
 */
namespace Vantoro.Faunix;

/// <summary>Gives a new player the start stats of the game data.</summary>
public sealed class PlayerStatsUpdater : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(PlayerStatsUpdater));

    protected override void OnWake()
    {
        // A missing PlayerConfig and a missing Stats both end in the log message, and the stat
        // block keeps the numbers it had.
        if (AppModel.GameState.PlayerConfig?.Stats is { } start)
        {
            Stats stats = Owner.Get<Stats>();
            stats.attack = start.Attack;
            stats.maxHealth = start.Health;
            stats.walkSpeed = start.WalkSpeed;
            stats.runSpeed = start.RunSpeed;
            stats.hitDistance = start.HitDistance;
            stats.critPercents = start.CritPercents;
        }
        else
        {
            Log.Err("PlayerStatsDto is null for player");
        }
        Destroy();
    }
}
