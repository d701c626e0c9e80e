namespace Vantoro;

/// <summary>The course of one need over a span of time.</summary>
public sealed class Timeline
{
    /// <summary>The sectors by the start time they were added with.</summary>
    public SortedList<long, TimelineSector> Line { get; } = [];

    public TimelineSector First => GetByIndex(0);

    public void AddSector(long start, long end, float speed)
    {
        if (start != end)
            Line[start] = new TimelineSector(start, end, speed);
    }

    public TimelineSector GetByIndex(int index) => Line.GetValueAtIndex(index);

    public void MoveToNext(TimelineSector s) => First.Align(s);
}
