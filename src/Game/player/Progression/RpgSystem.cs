/*
 * Keeps the animal's progress in local storage, so most properties read and write the store
 * directly and hold no copy. Waking sets the player's id first and then loads the experience
 * table, and both must come before any gain. Added experience raises the level as often as it
 * suffices, each level grants free points, and the methods that raise a stat spend them one at a
 * time. Events tell listeners about each kind of change.
 */
namespace Vantoro.Faunix;

/// <summary>The experience, level and stat points of the player's animal, stored under the player's id.</summary>
public sealed class RpgSystem : Component
{
    public const string LevelKey = "vantoro_rpgsys_lvlforobj_";

    private const string TotalXpKey = "vantoro_rpgsys_total_xpforobj_";
    private const string CurrentXpKey = "vantoro_rpgsys_xpforobj_";
    private const string HealthKey = "vantoro_rpgsys_healthforobj_";
    private const string AttackKey = "vantoro_rpgsys_attackforobj_";
    private const string FreePointsKey = "vantoro_rpgsys_freeptsforobj_";
    private const string ManaKey = "mxMn";
    /// <summary>
    /// Marks mana points as not yet fetched; 0 cannot serve, because it is a valid stored value.
    /// </summary>
    private const int NotRead = -1;

    private static readonly ILog logger = LogManager.GetLogger(nameof(RpgSystem));

    // The points are read in every frame, which must not build a key each time.
    private readonly Dictionary<string, string> _keys = [];

    /// <summary>
    /// Must be set before the first read or write: KeyOf keeps each joined key, so a later change
    /// of id would not reach keys already built.
    /// </summary>
    private string _id = "";
    private bool _isRunning;
    private int _ptsPerLevel = 1;
    private bool _isLevelsEndless;
    private IReadOnlyList<int> _xpPerLevel = [];
    private int _manaPts = NotRead;

    public event Action<int>? OnLevelUp;
    public event Action? onXpChanged;
    public event Action? onStatsChanged;
    public event Action? OnRunningStateChanged;

    /// <summary>The experience that must be passed to finish the current level.</summary>
    public int MaxXp { get; private set; }

    public int MaxLevel { get; private set; }

    /// <summary>The run toggle, whether or not the animal moves.</summary>
    public bool IsRunning
    {
        get => _isRunning;
        set
        {
            // Listeners are called on each assignment, even if the value stays the same.
            _isRunning = value;
            OnRunningStateChanged?.Invoke();
        }
    }

    public int TotalXp
    {
        get => Read(TotalXpKey);
        set => Write(TotalXpKey, value);
    }

    public int CurrentXp
    {
        get => Read(CurrentXpKey);
        set
        {
            Write(CurrentXpKey, value);
            onXpChanged?.Invoke();
        }
    }

    public int CurrentLevel
    {
        // A player with nothing stored starts at level 1, where the other values start at 0.
        get => Read(LevelKey, defaultValue: 1);
        set => Write(LevelKey, value);
    }

    public int FreePts
    {
        get => Read(FreePointsKey);
        set => WritePoints(FreePointsKey, value);
    }

    public int HealthPts
    {
        get => Read(HealthKey);
        set => WritePoints(HealthKey, value);
    }

    public int AttackPts
    {
        get => Read(AttackKey);
        set => WritePoints(AttackKey, value);
    }

    public int ManaPts
    {
        // Only the first read goes to the store; the setter updates field and store together,
        // which keeps them equal.
        get => _manaPts == NotRead ? _manaPts = Read(ManaKey) : _manaPts;
        set => WritePoints(ManaKey, _manaPts = value);
    }

    // A level that asks for nothing could be finished without end.
    private bool HasFinishedLevel => MaxXp > 0 && CurrentXp > MaxXp;

    public void Init()
    {
        PlayerConfigDto config = AppModel.GameState.PlayerConfig;
        _ptsPerLevel = config.PointsPerLevel;
        _xpPerLevel = config.XpPerLevel;
        _isLevelsEndless = true;
        MaxLevel = _xpPerLevel.Count;
        // Needs the table assigned above, and the stored level, which is read under the player's
        // id.
        MaxXp = XpForCurrentLevel();
        if (MaxLevel == 0 || _xpPerLevel.Any(xp => xp <= 0))
            logger.WarnF("The experience table needs entries above 0; levels stop where it has none");
    }

    /// <summary>The table's last entry goes for all levels beyond it.</summary>
    public int XpForCurrentLevel() =>
        _xpPerLevel.Count == 0 ? 0 : _xpPerLevel[Math.Clamp(CurrentLevel, 1, _xpPerLevel.Count) - 1];

    /// <summary>
    /// A fraction despite the name: 50 of 200 gives 0.25. The check avoids a division by zero when
    /// the table is empty.
    /// </summary>
    public float GetXpPercents() => MaxXp > 0 ? (float)CurrentXp / MaxXp : 0f;

    public void IncXp(int amount)
    {
        int gain = amount * RpgData.MultiplierExperience;
        TotalXp += gain;
        CurrentXp += gain;
        // One gain can finish several levels. With a table of 100 and 200, level 1 and 90
        // experience, a gain of 250 makes 340; level 2 leaves 240, level 3 leaves 40, and the loop
        // stops. Exactly 100 would not finish level 1.
        while (HasFinishedLevel)
            LevelUp();
        // The setter has already raised this event, but during a level-up it did so before MaxXp
        // changed; this call lets listeners see the two in step.
        onXpChanged?.Invoke();
    }

    public void IncHealthPts() => Spend(() => HealthPts++);

    public void IncAttackPts() => Spend(() => AttackPts++);

    public void IncManaPts() => Spend(() => ManaPts++);

    public void OnStatsCahnged() => onStatsChanged?.Invoke();

    protected override void OnWake()
    {
        _id = RpgData.PlayerID;
        Init();
    }

    private void LevelUp()
    {
        if (_isLevelsEndless || CurrentLevel < MaxLevel)
            increaseLevel();
        else
            CurrentXp = MaxXp;

        RpgData.ReportLevelMissions();
        AnalyticsController.SetUserLevel(CurrentLevel);
        AnalyticsController.TrackUserLevel(CurrentLevel, RpgData.TotalCoinsCollected, RpgData.CoinsAmount, CurrentXp);
    }

    private void increaseLevel()
    {
        CurrentLevel++;
        // Must run before MaxXp is replaced, since the cost is that of the level just finished.
        CurrentXp -= MaxXp;
        MaxXp = XpForCurrentLevel();
        FreePts += _ptsPerLevel;
        // Raised after level, experience, limit and free points are all up to date, so handlers
        // can read any of them.
        OnLevelUp?.Invoke(CurrentLevel);
        PlayerBarNGUIController.Instance?.TurnLevelUpHighlight(true);
    }

    /// <summary>
    /// Does nothing without a free point. Both writes raise onStatsChanged, so listeners are called
    /// twice, the first time with the spent point still counted as free.
    /// </summary>
    private void Spend(Action addPoint)
    {
        if (FreePts <= 0)
            return;
        addPoint();
        FreePts--;
    }

    private int Read(string prefix, int defaultValue = 0) => LocalStorage.GetInt(KeyOf(prefix), defaultValue);

    private void Write(string prefix, int value) => LocalStorage.SetInt(KeyOf(prefix), value);

    /// <summary>
    /// The point setters go through here to notify listeners; level and total experience use Write
    /// and raise no event.
    /// </summary>
    private void WritePoints(string prefix, int value)
    {
        Write(prefix, value);
        OnStatsCahnged();
    }

    private string KeyOf(string prefix) =>
        _keys.TryGetValue(prefix, out string? key) ? key : _keys[prefix] = prefix + _id;
}
