namespace Vantoro;

/// <summary>How fast a cub's needs run down, what refills them, and how fast it grows.</summary>
public static class CubConfig
{
    public const float FeedAmount = 0.333f;
    public const float JoyAmount = 0.2f;
    public const float HealAmount = 0.3f;

    public static readonly long MaxHungerTimeMilis = Millis(TimeSpan.FromMinutes(12));
    public static readonly long MaxJoyTimeMilis = Millis(TimeSpan.FromMinutes(10));
    public static readonly long MaxHealTimeMilis = Millis(TimeSpan.FromMinutes(7));

    public static readonly float HungerSpeedPerSecond = OnceIn(TimeSpan.FromMinutes(8));
    public static readonly float JoySpeedPerSecond = OnceIn(TimeSpan.FromMinutes(6));
    public static readonly float HealthSpeedPerSecond = OnceIn(TimeSpan.FromMinutes(9));
    public static readonly float ProgressSpeedPerSecond = OnceIn(TimeSpan.FromHours(5));

    private static long Millis(TimeSpan span) => (long)span.TotalMilliseconds;

    private static float OnceIn(TimeSpan span) => 1f / (float)span.TotalSeconds;
}

public static class CubConstants
{
    public const float startScale = 0.6f;
    public const float endScale = 0.9f;

    /// <summary>From this growth on, a cub is too big to be picked up.</summary>
    public const float adultCubProgress = 0.72f;
}
