namespace Vantoro;

/// <summary>A stretch of clock time over which a need is taken as constant.</summary>
public sealed class TimelineSector(long start, long end, float speed)
{
    public long StartTime { get; set; } = start;
    public long EndTime { get; set; } = end;

    /// <summary>The need's level from 0 to 1, which is what sets the speed of growth.</summary>
    public float Speed { get; set; } = speed;

    public void Align(TimelineSector s) => StartTime = s.EndTime;
}
