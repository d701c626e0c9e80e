namespace Sarvoki.Driver;

/// <summary>A wall clock that moves only when told to. Its local time is UTC until a test gives it a zone.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>The date and time in UTC.</summary>
    public DateTime Now { get; set; } = new(2030, 6, 12, 12, 0, 0);

    /// <summary>Where the player is, which sets the local time; a change is a journey or a change to summer time.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}
