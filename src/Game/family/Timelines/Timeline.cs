namespace Vantoro;

/// <summary>The course of one need over a span of time.</summary>
public sealed class Timeline
{
    // The cubs' needs are swept every few seconds; sectors used up by one sweep serve the next.
    private readonly Stack<TimelineSector> _spare = [];

    /// <summary>The sectors by the start time they were added with.</summary>
    public SortedList<long, TimelineSector> Line { get; } = [];

    public TimelineSector First => GetByIndex(0);

    public void AddSector(long start, long end, float speed)
    {
        if (start == end)
            return;
        if (!_spare.TryPop(out TimelineSector? sector))
            sector = new TimelineSector(start, end, speed);
        (sector.StartTime, sector.EndTime, sector.Speed) = (start, end, speed);
        Line[start] = sector;
    }

    public TimelineSector GetByIndex(int index) => Line.GetValueAtIndex(index);

    public void MoveToNext(TimelineSector s) => First.Align(s);

    /// <summary>Drops the first sector.</summary>
    public void RemoveFirst()
    {
        _spare.Push(First);
        Line.RemoveAt(0);
    }

    /// <summary>Drops every sector, so that the timeline can be filled anew.</summary>
    public void Clear()
    {
        foreach (TimelineSector sector in Line.Values)
            _spare.Push(sector);
        Line.Clear();
    }
}
