namespace Vantoro;

// A den element is bought once the end of its construction is stored, and unlocked once that end has passed.
public static partial class RpgData
{
    private const string DecorTimeKeyPrefix = "vantoro_decor_time_";
    private const string ElementsBoughtKey = "vantoro_total_home_elems_bought";
    private const string FirstTimeHomeKey = "vantoro_first_time_home";

    private static readonly Dictionary<string, MissionType> _elementMissions = new()
    {
        [BadgesController.CAVE_NAME] = MissionType.OPEN_CAVE,
        [BadgesController.WATERFALL_NAME] = MissionType.OPEN_WATERFALL,
        [BadgesController.TEMPLE_NAME] = MissionType.OPEN_TEMPLE,
        [BadgesController.HEDGEHOG_NAME] = MissionType.OPEN_HEDGEHOG,
    };

    public static event Action<string>? OnHomeItemBought;

    public static int TotalHomeElementsBought
    {
        get => LocalStorage.GetInt(ElementsBoughtKey);
        set => LocalStorage.SetInt(ElementsBoughtKey, value);
    }

    public static bool IsFirstTimeAtHome
    {
        get => GetInverted(FirstTimeHomeKey);
        set => SetInverted(FirstTimeHomeKey, value);
    }

    /// <summary>Starts a construction of so many minutes, and answers when it ends.</summary>
    public static long BuildHomeElement(string name, int timeToConstruct)
    {
        long end = TimelineUtils.CurrentTimeMilis + timeToConstruct * TimeSpan.MillisecondsPerMinute;
        LocalStorage.SetLong(DecorTimeKeyPrefix + name, end);
        OpenHomeElement(name);
        return end;
    }

    public static void OpenHomeElement(string name)
    {
        OnHomeItemBought?.Invoke(name);
        if (_elementMissions.TryGetValue(name, out MissionType mission))
            OnMissionStatsChanged?.Invoke(mission);
    }

    /// <summary>When the construction ends; now, for an element that was not bought.</summary>
    public static long GetElementConstructionTime(string name) =>
        IsHomeElementOpened(name) ? LocalStorage.GetLong(DecorTimeKeyPrefix + name) : TimelineUtils.CurrentTimeMilis;

    /// <summary>Halves the time that is left, and answers the new end.</summary>
    public static long ReduceHomeElementConstructionTime(string name)
    {
        long end = GetElementConstructionTime(name);
        end -= (end - TimelineUtils.CurrentTimeMilis) / 2;
        LocalStorage.SetLong(DecorTimeKeyPrefix + name, end);
        return end;
    }

    public static bool IsHomeElementOpened(string name) => LocalStorage.HasKey(DecorTimeKeyPrefix + name);

    public static bool IsHomeElementUnlocked(string name) =>
        IsHomeElementOpened(name) && TimelineUtils.CurrentTimeMilis > GetElementConstructionTime(name);

    public static bool IsHomeElementUnderConstruction(string name) =>
        IsHomeElementOpened(name) && !IsHomeElementUnlocked(name);
}
