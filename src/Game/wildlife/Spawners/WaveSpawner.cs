/*
 * Prepares a pool of mobCount inactive animals and sends out activeMobs of them when the player
 * comes in. From then on deaths drive the wave: each is counted by CheckDeath and may call up
 * another animal after spawnDelay. The last death raises OnWaveCleared, and a wave that is not
 * oneTime is prepared anew after resetTime.
 */
namespace Vantoro;

/// <summary>Sends out a wave of animals, a few at a time, when the player enters its trigger.</summary>
public sealed class WaveSpawner : PlayerZone
{
    private const string GroundTag = "Terrain";
    private const float Clearance = 0.1f;

    [Authored]
    public Template mobPrefab = null!;

    public int mobCount = 10;
    public int activeMobs = 3;
    public bool oneTime = true;
    public float resetTime = 10f;
    public float width = 10f;
    public float height = 10f;
    public float spawnDelay = 5f;

    /// <summary>What the ray from the sky can hit. Only the ground itself takes an animal.</summary>
    public LayerMask mask;

    private bool _used;
    private int _currentMobCount;
    private int _mobsDied;
    private SceneObject[] _pool = [];

    public EventBinding OnWaveStarted { get; } = new();
    public EventBinding OnWaveCleared { get; } = new();

    public void Spawn()
    {
        // Stays set until PrepareWave clears it, so walking in again during a wave starts nothing.
        if (_used)
            return;
        _used = true;
        EngineLog.Info("SpawnWave");
        OnWaveStarted.Raise();
        for (int i = 0; i < activeMobs; i++)
            SpawnEnemy();
    }

    public void CheckDeath()
    {
        if (++_mobsDied != mobCount)
            return;
        // Has to come before the reset is scheduled, so that it cannot cancel it.
        StopAllRoutines();
        OnWaveCleared.Raise();
        if (!oneTime)
            After(resetTime, PrepareWave);
    }

    public void SpawnEnemyAfterDelay()
    {
        if (_currentMobCount > 0)
            After(spawnDelay, SpawnEnemy);
    }

    protected override void OnStart() => PrepareWave();

    protected override void OnPlayerEntered(RpgPlayerController player) => Spawn();

    // Each wave has animals of its own, as those of the last one are dead.
    private void PrepareWave()
    {
        (_used, _currentMobCount, _mobsDied) = (false, mobCount, 0);
        _pool = [.. Enumerable.Range(0, mobCount).Select(_ => CreateWaitingMob())];
    }

    private SceneObject CreateWaitingMob()
    {
        SceneObject mob = mobPrefab.Spawn(Owner.Position, SpawnArea.AnyHeading());
        LiveSystem health = mob.Get<LiveSystem>();
        health.onDied += CheckDeath;
        health.onDied += SpawnEnemyAfterDelay;
        mob.SetActive(false);
        return mob;
    }

    private void SpawnEnemy()
    {
        EngineLog.Info("SpawnEnemy");
        // The count left is also the index of the next animal: with 10, the first spawn takes
        // _pool[9] and the last _pool[0]. Two deaths close together can both schedule a spawn for
        // one remaining animal; the second brings the count to -1 and is turned away below.
        _currentMobCount--;
        Vector3 sky = SpawnArea.PointAbove(Owner.Position, width, height);
        if (
            !Physics.CastDown(sky, float.PositiveInfinity, mask, out RayHit hit)
            || hit.Collider.Owner.Tag != GroundTag
            || _currentMobCount < 0
        )
            return;
        SceneObject mob = _pool[_currentMobCount];
        mob.Position = hit.Point + Vectors.Up * Clearance;
        mob.SetActive(true);
        EngineLog.Info($"Enemy name: {mob.Name}");
    }
}
