/*
 * Keeps the player's kills, cubs and milestones in LocalStorage and tells the mission listeners
 * about changes. Most mission events carry only the mission type, so a value is stored before its
 * event is raised and listeners read it back from here. Kill totals are the exception: OnKillEnemy
 * brings the new number along. The level itself is only read here, under a key that includes the
 * player's id.
 */
namespace Vantoro;

public static partial class RpgData
{
    public const string TutorialEndedKey = "vantoro_rpg_stats_tutorial";

    private const string KilledKeyPrefix = "vantoro_killed_";
    private const string TotalKilledKey = "vantoro_killed_total_killed";
    private const string CubsRisedKey = "vantoro_total_cubs_rised";
    private const string CubsReleasedKey = "vantoro_total_cubs_released";
    private const string FindMateKey = "vantoro_find_mate";
    private const string Reached50Key = "vantoro_is_reached_50";
    private const string Reached100Key = "vantoro_is_reached_100";
    private const string FirstTimeLoadedKey = "vantoro_rpg_first_time_loaded_game";
    private const string RatedKey = "vantoro_is_game_rated";

    public static event Action? OnRate;
    public static event Action<string>? OnKilledNamedEnemy;
    public static event Action<MissionType>? OnMissionStatsChanged;
    public static event Action<MissionType, int>? OnKillEnemy;

    /// <summary>Written by the experience system.</summary>
    public static int CurrentPlayerLevel => LocalStorage.GetInt(RpgSystem.LevelKey + PlayerID, 1);

    /// <summary>
    /// One total feeds two missions, so each assignment raises the event twice with the same
    /// number.
    /// </summary>
    public static int TotalKilled
    {
        get => LocalStorage.GetInt(TotalKilledKey);
        set
        {
            LocalStorage.SetInt(TotalKilledKey, value);
            OnKillEnemy?.Invoke(MissionType.KILLED_FIRST, value);
            OnKillEnemy?.Invoke(MissionType.KILLED_20, value);
        }
    }

    public static int TotalCubsRised
    {
        get => LocalStorage.GetInt(CubsRisedKey);
        set => SetMissionStat(CubsRisedKey, value, MissionType.RISE_CUB);
    }

    public static int TotalCubsReleased
    {
        get => LocalStorage.GetInt(CubsReleasedKey);
        set => SetMissionStat(CubsReleasedKey, value, MissionType.RELEASE_CUB);
    }

    public static bool FindMate
    {
        get => LocalStorage.GetInt(FindMateKey) > 0;
        set
        {
            Log.Info(">>>FindMate");
            SetMissionStat(FindMateKey, value ? 1 : 0, MissionType.FIND_MATE);
        }
    }

    public static bool IsGameTutorialEnded
    {
        get => LocalStorage.GetInt(TutorialEndedKey) != 0;
        set => SetMissionStat(TutorialEndedKey, value ? 1 : 0, MissionType.TUTORIAL);
    }

    public static bool IsAlreadyReached50Lvl
    {
        get => LocalStorage.GetBool(Reached50Key);
        set => LocalStorage.SetBool(Reached50Key, value);
    }

    public static bool IsAlreadyReached100Lvl
    {
        get => LocalStorage.GetBool(Reached100Key);
        set => LocalStorage.SetBool(Reached100Key, value);
    }

    /// <summary>
    /// Stored inverted: a profile without this key counts as loaded for the first time, until false
    /// is assigned.
    /// </summary>
    public static bool IsFirstTimeLoadedGame
    {
        get => GetInverted(FirstTimeLoadedKey);
        set => SetInverted(FirstTimeLoadedKey, value);
    }

    /// <summary>
    /// Any assignment raises OnRate, false or an unchanged value included.
    /// </summary>
    public static bool IsRated
    {
        get => LocalStorage.GetBool(RatedKey);
        set
        {
            LocalStorage.SetBool(RatedKey, value);
            OnRate?.Invoke();
        }
    }

    public static int GetKilled(ItemName item) => LocalStorage.GetInt(KilledKeyPrefix + item.name);

    /// <summary>
    /// The enemy's own count is stored before its event, but the overall total follows after it.
    /// With 4 of this kind and 19 in all, adding 2 stores 6, raises OnKilledNamedEnemy while
    /// TotalKilled still reads 19, then stores 21 and raises OnKillEnemy.
    /// </summary>
    public static void AddKilled(ItemName item, int count)
    {
        LocalStorage.SetInt(KilledKeyPrefix + item.name, GetKilled(item) + count);
        OnKilledNamedEnemy?.Invoke(item.name);
        TotalKilled += count;
    }

    /// <summary>Has the listeners compare the level with the milestones that are not recorded yet.</summary>
    public static void ReportLevelMissions()
    {
        // Nothing is recorded here: the event comes again on each call until the matching flag is
        // set to true.
        if (!IsAlreadyReached50Lvl)
            OnMissionStatsChanged?.Invoke(MissionType.REACHED_50);
        if (!IsAlreadyReached100Lvl)
            OnMissionStatsChanged?.Invoke(MissionType.REACHED_100);
    }

    /// <summary>
    /// The write has to come first, because the event passes no value and a listener that reads the
    /// property would otherwise get the old one.
    /// </summary>
    private static void SetMissionStat(string key, int value, MissionType mission)
    {
        LocalStorage.SetInt(key, value);
        OnMissionStatsChanged?.Invoke(mission);
    }
}
