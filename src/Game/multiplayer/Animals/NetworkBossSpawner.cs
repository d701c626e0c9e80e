/*
 * Keeps up to _count living bosses in the room, taking their names in turn from _bossesNames. A
 * death writes the next spawn time into a room property; clients read it back, convert it to their
 * own clock and show the countdown. When that ends, OnUpdate hides the panel and calls
 * SpawnBosses, which acts only where IsControlling holds. The running total is a room property as
 * well, so a new master carries on the same order.
 */
namespace Assets.Scripts.Networking;

/// <summary>Sends the room's bosses in turn, each after a countdown that all players share.</summary>
public sealed class NetworkBossSpawner : NetworkSpawner, ICheckable
{
    public const string spawnTimeSecondsServerKey = "bossesSpawnTime";
    public const string totalBossesSpawnedPropertyKey = "totalBossedSpawned";

    // The countdown is a piece of the HUD, which comes with another scene.
    private const string PanelTag = "BossCountdown";
    private const string TimerTag = "BossTimer";

    private const int SecondsPerMinute = 60;

    [Authored]
    private string[] _bossesNames = [];

    [Authored]
    private int _delayBetweenSpawnSeconds = 10;

    private Label? _timerText;
    private SceneObject? _waitForSpawnUI;
    /// <summary>
    /// Measured on this client's Time.RealElapsed. It is 0 until a spawn time is read, which counts
    /// as reached, so the first bosses come without a countdown.
    /// </summary>
    private double _bossesLocalSpawnTimeSeconds;
    private bool _isWaitingToSpawnBoss;
    /// <summary>
    /// The seconds last written to the label, so that the text is built once a second and not at
    /// each update.
    /// </summary>
    private int? _shownSeconds;

    public int TotalBossesSpawned
    {
        // A missing, negative or non-integer value counts as 0, which keeps the index in SpawnBoss
        // from being negative.
        get => Rooms.Properties.GetValueOrDefault(totalBossesSpawnedPropertyKey) is int total and >= 0 ? total : 0;
        set => Rooms.SetProperty(totalBossesSpawnedPropertyKey, value);
    }

    public bool IsSpawnTimeReached() => _bossesLocalSpawnTimeSeconds <= Time.RealElapsed;

    public void CheckupTimer()
    {
        if (ReadSpawnTime() && !IsSpawnTimeReached())
            SetWaiting(true);
    }

    public void SpawnBosses()
    {
        if (!IsControlling || !IsSpawnTimeReached())
            return;
        Log.InfoF("SpawnBosses counter: {0}", _count);
        int missing = CountMissing();
        Log.InfoF("SpawnBosses counter: {0}", missing);
        for (; missing > 0; missing--)
            SpawnBoss();
    }

    public void SpawnBoss()
    {
        Log.Info("SpawnBoss");
        // Uses the total from before the increment: with three names and a total of 4, the
        // remainder 1 picks the second name.
        string name = _bossesNames[TotalBossesSpawned % _bossesNames.Length];
        TotalBossesSpawned++;
        Rooms.CreateForRoom(name, Owner.Position, Quaternion.Identity);
    }

    public void SetTimerText()
    {
        // The cast drops the fraction, so 75.9 seconds left shows as 01:15.
        int left = (int)(_bossesLocalSpawnTimeSeconds - Time.RealElapsed);
        if (left == _shownSeconds)
            return;
        _shownSeconds = left;
        _timerText?.Text = FormattableString.Invariant($"{left / SecondsPerMinute:D2}:{left % SecondsPerMinute:D2}");
    }

    public void OnBossDied()
    {
        // A second death during a countdown does not push the spawn time back.
        if (!_isWaitingToSpawnBoss)
            SetBossSpawnTimeInRoomProperties();
    }

    public void SetBossSpawnTimeInRoomProperties() =>
        Rooms.SetProperty(spawnTimeSecondsServerKey, Rooms.Time + _delayBetweenSpawnSeconds);

    public IEnumerable<string> FindFaults()
    {
        // SpawnBoss takes a remainder by this length, and zero would throw.
        if (_bossesNames.Length == 0)
            yield return "needs the name of at least one boss";
    }

    // A body may still be sinking when the next boss is due.
    protected override bool Counts(MobAi animal) => animal.Owner.Tag == MobAi.BossTag && animal.IsAlive;

    protected override void OnEnabled() => MobAi.OnBossDiedOnline += OnBossDied;

    protected override void OnDisabled() => MobAi.OnBossDiedOnline -= OnBossDied;

    protected override void OnStart()
    {
        // SetWaiting switches the panel off between countdowns, so the search has to include
        // inactive objects.
        _waitForSpawnUI = Stage.FindByTag(PanelTag, includeInactive: true);
        _timerText = Stage.FindByTag(TimerTag, includeInactive: true)?.Get<Label>();
        // The order matters: without the group CountMissing gives 0, and without CheckupTimer the
        // spawn time is still 0, so SpawnBosses would cut short a running countdown.
        FindAnimalGroup();
        CheckupTimer();
        SpawnBosses();
    }

    protected override void OnUpdate()
    {
        if (!_isWaitingToSpawnBoss)
            return;
        if (!IsSpawnTimeReached())
        {
            SetTimerText();
            return;
        }
        SetWaiting(false);
        SpawnBosses();
    }

    protected override void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed)
    {
        if (changed.ContainsKey(spawnTimeSecondsServerKey) && ReadSpawnTime())
            SetWaiting(true);
    }

    // The master before may have left just as a boss was due.
    protected override void OnMasterChanged() => SpawnBosses();

    /// <summary>
    /// Turns the room's time into local time. With a spawn time of 130, a room time of 124 and a
    /// local clock of 50, the result is 56; with the default delay, a spawn time of 500 gives 60.
    /// Without a valid property it returns false and the earlier time stays.
    /// </summary>
    private bool ReadSpawnTime()
    {
        if (Rooms.Properties.GetValueOrDefault(spawnTimeSecondsServerKey) is not double spawnTime)
            return false;
        // Any player may write it, and none must be able to put the bosses off for good.
        _bossesLocalSpawnTimeSeconds = Time.RealElapsed + Math.Min(spawnTime - Rooms.Time, _delayBetweenSpawnSeconds);
        return true;
    }

    private void SetWaiting(bool isWaiting)
    {
        _isWaitingToSpawnBoss = isWaiting;
        _waitForSpawnUI?.SetActive(isWaiting);
    }
}
