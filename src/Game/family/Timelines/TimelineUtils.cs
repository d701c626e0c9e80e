namespace Vantoro;

/// <summary>The clock of every stored time, and the integration of a cub's growth over its needs.</summary>
public static class TimelineUtils
{
    private const float HungerWeight = 0.3f;
    private const float JoyWeight = 0.25f;
    private const float HealthWeight = 0.45f;
    private const float MillisPerSecond = 1000f;

    // Kept between calls, as a sweep runs for every cub every few seconds; one for each thread that runs a game.
    [ThreadStatic]
    private static Dictionary<TimerType, Timeline>? _needs;

    /// <summary>
    /// The date and time in UTC, as milliseconds since 1 January of year 1. Stored times keep their meaning when the
    /// player travels or the clocks go forward for the summer.
    /// </summary>
    public static long CurrentTimeMilis => Time.UtcNow.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// One need from <paramref name="lastTime"/> until now. It stands still up to <paramref name="statTime"/>, falls
    /// from <paramref name="lastVal"/> to <paramref name="newVal"/>, and stays at 0 once it is empty.
    /// </summary>
    /// <param name="into">A timeline to empty and fill instead of a new one.</param>
    public static Timeline CreateStatTimeline(
        long currentTime,
        long lastTime,
        long statTime,
        float lastVal,
        float newVal,
        float statSpeedPerSec,
        Timeline? into = null
    )
    {
        Timeline timeline = into ?? new Timeline();
        timeline.Clear();
        if (lastVal == 0f || statTime > currentTime)
        {
            timeline.AddSector(lastTime, currentTime, lastVal);
            return timeline;
        }

        long fallStart = Math.Max(lastTime, statTime);
        long fallEnd =
            newVal > 0f ? currentTime : fallStart + (long)(Abs(lastVal - newVal) / (statSpeedPerSec / MillisPerSecond));
        // Rounding, or a stamp older than the span, can put the moment of emptying after the span's end.
        fallEnd = Math.Min(fallEnd, currentTime);

        timeline.AddSector(lastTime, fallStart, lastVal);
        timeline.AddSector(fallStart, fallEnd, (lastVal + newVal) * 0.5f);
        timeline.AddSector(fallEnd, currentTime, 0f);
        return timeline;
    }

    /// <summary>The growth over the span that the three timelines cover. It uses them up.</summary>
    public static float GetProgressChange(
        Timeline hunger,
        Timeline joy,
        Timeline health,
        float generalProgressSpeedMilis
    )
    {
        Dictionary<TimerType, Timeline> needs = _needs ??= [];
        needs[TimerType.TIMER_HUNGER] = hunger;
        needs[TimerType.TIMER_JOY] = joy;
        needs[TimerType.TIMER_HEALTH] = health;
        float sum = 0f;
        // All three end together, so the sweep is complete as soon as one has run out.
        while (hunger.Line.Count > 0 && joy.Line.Count > 0 && health.Line.Count > 0)
        {
            Timeline nearest = GetNearest(needs, out float speed).Value;
            TimelineSector sector = nearest.First;
            sum += speed * ((sector.EndTime - sector.StartTime) * generalProgressSpeedMilis);
            foreach (Timeline timeline in needs.Values)
                timeline.MoveToNext(sector);
            nearest.RemoveFirst();
        }
        needs.Clear();
        return sum;
    }

    /// <summary>The need whose first sector ends first, and the weighted level of the three first sectors.</summary>
    public static KeyValuePair<TimerType, Timeline> GetNearest(Dictionary<TimerType, Timeline> dic, out float speed)
    {
        TimelineSector hunger = dic[TimerType.TIMER_HUNGER].First;
        TimelineSector joy = dic[TimerType.TIMER_JOY].First;
        TimelineSector health = dic[TimerType.TIMER_HEALTH].First;
        speed = GeneralProgressSpeed(hunger.Speed, joy.Speed, health.Speed);

        TimerType nearest =
            hunger.EndTime <= Math.Min(joy.EndTime, health.EndTime) ? TimerType.TIMER_HUNGER
            : joy.EndTime <= health.EndTime ? TimerType.TIMER_JOY
            : TimerType.TIMER_HEALTH;
        return KeyValuePair.Create(nearest, dic[nearest]);
    }

    public static float GeneralProgressSpeed(float hungerSpeed, float joySpeed, float healthSpeed) =>
        HungerWeight * hungerSpeed + JoyWeight * joySpeed + HealthWeight * healthSpeed;

    public static float Abs(float value) => MathF.Abs(value);
}
