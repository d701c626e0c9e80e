namespace Sarvoki.Engine;

/// <summary>A named value of an analytics event: a text, or else a whole number.</summary>
public readonly record struct EventParameter(string Name, string? Text, long Number)
{
    public static implicit operator EventParameter((string Name, string? Text) pair) =>
        new(pair.Name, pair.Text ?? "", 0);

    public static implicit operator EventParameter((string Name, long Number) pair) =>
        new(pair.Name, null, pair.Number);
}

/// <summary>Takes named events. It never reports a failure to its caller.</summary>
public interface IAnalyticsService
{
    void Record(string name, params ReadOnlySpan<EventParameter> parameters);
}
