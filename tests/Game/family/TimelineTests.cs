/*
 * Checks the growth that TimelineUtils works out from three needs over a span of time. Two needs
 * follow the case's values, the middle one stays full, and the result is compared with integrals
 * worked out by hand. The same sum is then made with used Timeline objects and must come out
 * identical, which shows that refilling one leaves nothing behind.
 */
namespace Sarvoki.Tests;

public class TimelineTests
{
    private const long Start = 64_000_000_000_000;
    /// <summary>
    /// A full need would empty in 480 seconds, and one at 0.1 in 48.
    /// </summary>
    private const float FallPerSecond = 1f / 480f;

    /// <summary>
    /// Second case: 1,000 ms at 0.5 give 500, then 2,000 ms at an average of 0.45 give 900,
    /// together 1,400. Third case: 2,000 ms at 0.1 give 200, and the fall over 48,000 ms at an
    /// average of 0.05 gives 2,400.
    /// </summary>
    [Theory]
    [InlineData(3_000, 9_000, 0.5f, 0.5f, 1_500f)] // stands still
    [InlineData(3_000, 1_000, 0.5f, 0.4f, 1_400f)] // begins to fall
    [InlineData(60_000, 2_000, 0.1f, 0f, 2_600f)] // runs empty after 48 seconds
    [InlineData(10_000, -50_000, 0.1f, 0f, 500f)] // would run empty only after the span
    [InlineData(3_000, 1_000, 0f, 0f, 0f)]
    [InlineData(0, 0, 0.5f, 0.5f, 0f)]
    [InlineData(-2_000, 0, 0.5f, 0.5f, -1_000f)] // the clock was set back
    public void Growth_is_the_weighted_integral_of_the_needs(
        long span,
        long stamp,
        float from,
        float to,
        float integral
    )
    {
        Timeline Need() =>
            TimelineUtils.CreateStatTimeline(Start + span, Start, Start + stamp, from, to, FallPerSecond);
        // The stamp in the far future keeps this need from falling, so its integral is the whole
        // span.
        Timeline full = TimelineUtils.CreateStatTimeline(Start + span, Start, long.MaxValue, 1f, 1f, FallPerSecond);

        float growth = TimelineUtils.GetProgressChange(Need(), full, Need(), 2f);

        // The two changing needs weigh 0.75 together and the full one 0.25, all times the factor
        // 2. The second case gives 2 × (1,050 + 750) = 3,600.
        Assert.Equal(2f * (0.75f * integral + 0.25f * span), growth, tolerance: 0.5f);
        Assert.Equal(growth, RefilledGrowth(span, stamp, from, to));
    }

    // The cubs' sweep fills the same three timelines for one cub after another.
    private static float RefilledGrowth(long span, long stamp, float from, float to)
    {
        // Fills the timelines with unrelated values and uses them first, so that a leftover point
        // would change the sum.
        Timeline[] reused = [new(), new(), new()];
        foreach (Timeline timeline in reused)
            TimelineUtils.CreateStatTimeline(Start + 90_000, Start - 5_000, Start + 7_000, 0.9f, 0.2f, 0.01f, timeline);
        TimelineUtils.GetProgressChange(reused[0], reused[1], reused[2], 1f);
        TimelineUtils.CreateStatTimeline(Start + 40_000, Start, Start + 1_000, 0.3f, 0.2f, 0.01f, reused[1]);

        TimelineUtils.CreateStatTimeline(Start + span, Start, Start + stamp, from, to, FallPerSecond, reused[0]);
        TimelineUtils.CreateStatTimeline(Start + span, Start, long.MaxValue, 1f, 1f, FallPerSecond, reused[1]);
        TimelineUtils.CreateStatTimeline(Start + span, Start, Start + stamp, from, to, FallPerSecond, reused[2]);
        return TimelineUtils.GetProgressChange(reused[0], reused[1], reused[2], 2f);
    }
}
