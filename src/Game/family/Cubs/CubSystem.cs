/*
 * Applies the passing of time and the player's care to the records in CubDatabase, and tells
 * listeners through static events. UpdateTimers is the clock's path: for each record it runs the
 * three needs down, then works out growth from how they fell. Refill is the player's path: it
 * raises one need, pushes its stamp ahead, saves and reports. Stamps are in milliseconds and may
 * lie in the future, which means that the need does not fall yet. Timer changes stay in memory
 * until the database is saved.
 */
namespace Vantoro;

/// <summary>
/// The cubs as the game sees them. Needs and growth go by the clock, so they move on while the game is closed, and the
/// first refresh of a run applies the whole absence.
/// </summary>
public static class CubSystem
{
    private const float MillisPerSecond = 1000f;

    /// <summary>
    /// The needs have to be set before the static constructor's body uses them, which field
    /// initializers ensure.
    /// </summary>
    private static readonly Need Hunger = new(
        TimerType.TIMER_HUNGER,
        CubConfig.FeedAmount,
        CubConfig.MaxHungerTimeMilis,
        CubConfig.HungerSpeedPerSecond
    );
    private static readonly Need Joy = new(
        TimerType.TIMER_JOY,
        CubConfig.JoyAmount,
        CubConfig.MaxJoyTimeMilis,
        CubConfig.JoySpeedPerSecond
    );
    private static readonly Need Health = new(
        TimerType.TIMER_HEALTH,
        CubConfig.HealAmount,
        CubConfig.MaxHealTimeMilis,
        CubConfig.HealthSpeedPerSecond
    );

    static CubSystem() => RecalculateStats();

    public static event Action<CubData>? OnCubAdded;
    public static event Action? OnCubReleased;
    public static event Action<CubData, TimerType>? OnCubStatUpdate;

    /// <summary>The cub that the open cub windows act on.</summary>
    public static int CurrentCubId { get; set; }

    /// <summary>Forces the first refresh.</summary>
    public static void Init() { }

    public static CubData GetCubeById(int id) => CubDatabase.cubData[id];

    /// <summary>
    /// A copy, so a caller can release cubs while going through it.
    /// </summary>
    public static int[] GetCubIds() => [.. CubDatabase.cubIds];

    public static CubData AddCub(string cubName, bool isBoy)
    {
        CubData cub = CubDatabase.AddCub(cubName, isBoy);
        OnCubAdded?.Invoke(cub);
        return cub;
    }

    public static void ReleaseCub(int memberId) => Release(memberId, isReported: true);

    public static void ReleaseCurrentCub() => Release(CurrentCubId, isReported: false);

    public static void FeedCub(int cubId) => Refill(cubId, Hunger);

    public static void PlayWithCub(int cubId) => Refill(cubId, Joy);

    public static void HealeeCub(int cubId) => Refill(cubId, Health);

    public static void HealCub(int cubId) => HealeeCub(cubId);

    public static void FeedCurrentCub() => FeedCub(CurrentCubId);

    public static void PlayWithCurrentCub() => PlayWithCub(CurrentCubId);

    public static void HealCurrentCub() => HealeeCub(CurrentCubId);

    /// <summary>
    /// Only the level changes, not the stamp, and the result is saved and reported at once. Health
    /// then stays at 0 until a heal.
    /// </summary>
    public static void MakeCubSick(int cubId)
    {
        CubData cub = GetCubeById(cubId);
        cub.healthLevel = 0f;
        CubDatabase.SaveCub(cub);
        CubStatsUpdateCallback(cub, TimerType.TIMER_HEALTH);
    }

    public static void UpdateTimers()
    {
        long now = TimelineUtils.CurrentTimeMilis;
        // Goes over a copy, because listeners called in the loop may add a cub, which would break
        // a direct walk through the dictionary. Released cubs are still in it and go on changing.
        foreach (CubData cub in CubDatabase.cubData.Values.ToArray())
        {
            // RunDown overwrites levels and stamps, and Grow needs both as they were at the start.
            CubData before = cub.ShallowCopy();
            RunDown(cub, Hunger, now);
            RunDown(cub, Joy, now);
            RunDown(cub, Health, now);
            // Once grown up, a cub gets no more TIMER_GENERAL events, and its lastTime stands
            // still.
            if (cub.progress < 1f)
                Grow(cub, before, now);
        }
    }

    public static void CubStatsUpdateCallback(CubData data, TimerType type) => OnCubStatUpdate?.Invoke(data, type);

    private static void RecalculateStats() => UpdateTimers();

    private static void Release(int cubId, bool isReported)
    {
        // Comes before the event, so listeners already find the cub gone from the family.
        CubDatabase.RemoveCub(cubId);
        RpgData.TotalCubsReleased++;
        if (isReported)
            AnalyticsController.ReleaseCub(RpgData.TotalCubsReleased);
        OnCubReleased?.Invoke();
    }

    // A refill also holds the need still for a while, and refills in a row add up.
    private static void Refill(int cubId, Need need)
    {
        CubData cub = GetCubeById(cubId);
        long now = TimelineUtils.CurrentTimeMilis;
        cub.Level(need.Type) = Calc.Clamp01(cub.Level(need.Type) + need.Refill);
        // Feeding holds hunger for 0.333 of 720,000 ms, about 240 seconds, plus what is left of an
        // earlier hold. With 60 seconds left that makes about 300, and the total never goes beyond
        // the full 720.
        long lead = (long)(need.LongestLead * need.Refill) + Math.Max(cub.Stamp(need.Type) - now, 0);
        cub.Stamp(need.Type) = now + Math.Min(lead, need.LongestLead);
        CubDatabase.SaveCub(cub);
        CubStatsUpdateCallback(cub, need.Type);
    }

    private static void RunDown(CubData cub, Need need, long now)
    {
        long falling = now - cub.Stamp(need.Type);
        // A stamp that is still ahead leaves the level alone and raises no event.
        if (falling <= 0)
            return;
        // Hunger empties in 480 seconds, so 120 seconds past the stamp take 0.25 off, and 0.5
        // becomes 0.25. A long absence ends at 0.
        cub.Level(need.Type) = Calc.Clamp01(cub.Level(need.Type) - falling / MillisPerSecond * need.FallPerSecond);
        cub.Stamp(need.Type) = now;
        CubStatsUpdateCallback(cub, need.Type);
    }

    private static void Grow(CubData cub, CubData before, long now)
    {
        float change = TimelineUtils.GetProgressChange(
            Course(Hunger),
            Course(Joy),
            Course(Health),
            CubConfig.ProgressSpeedPerSecond / MillisPerSecond
        );
        // A clock that was set back, as at the end of summer time, takes no growth away.
        cub.progress = MathF.Min(cub.progress + MathF.Max(change, 0f), 1f);
        CubStatsUpdateCallback(cub, TimerType.TIMER_GENERAL);
        // Moves up only after the courses are built, as they start from the old value.
        cub.lastTime = now;

        // Spans the time since the last growth step, from the need's level and stamp before
        // RunDown to its level after it.
        Timeline Course(Need need) =>
            TimelineUtils.CreateStatTimeline(
                now,
                cub.lastTime,
                before.Stamp(need.Type),
                before.Level(need.Type),
                cub.Level(need.Type),
                need.FallPerSecond,
                into: need.Course
            );
    }

    /// <summary>
    /// Each need has a single Timeline that is reused for cub after cub, so a course must not be
    /// kept beyond the growth step it was built for.
    /// </summary>
    private sealed record Need(TimerType Type, float Refill, long LongestLead, float FallPerSecond)
    {
        /// <summary>The need's course over the last span, made anew for each cub.</summary>
        public Timeline Course { get; } = new();
    }
}
