namespace Sarvoki.Server;

/// <summary>What one client or room may use. A client that goes past a limit of its own is dropped.</summary>
public sealed record RoomLimits
{
    public int ConcurrentUsers { get; init; } = 4000;
    public double MessagesPerSecond { get; init; } = 1500;

    /// <summary>Further lines are refused, but their author stays.</summary>
    public double ChatLinesPerSecond { get; init; } = 3;

    /// <summary>Reliable messages that wait for a client which does not confirm them.</summary>
    public int UnsentPerClient { get; init; } = 12_000;

    public int ObjectsPerMember { get; init; } = 32;

    /// <summary>Those that belong to the room. The master's creation of one more gets it dropped.</summary>
    public int RoomObjects { get; init; } = 400;

    public int BufferedCallsPerMember { get; init; } = 400;
    public int PropertiesPerMember { get; init; } = 400;

    /// <summary>Properties and buffered calls outlive their authors; a room with this many takes no newcomers.</summary>
    public int LeftoversPerRoom { get; init; } = 2000;

    public int ChatHistory { get; init; } = 50;
}
