using System.Reflection;

namespace Sarvoki.Desktop;

/// <summary>What differs between a player's game and one under a test or a tool.</summary>
public sealed record GameSetup
{
    public required string DataFolder { get; init; }
    public required ILogSink Log { get; init; }

    /// <summary>The rules of the game, and any other assembly with components. A test brings its own copies.</summary>
    public required IReadOnlyList<Assembly> GameAssemblies { get; init; }

    public ContentSource Content { get; init; } = GameHost.BuiltInContent;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }

    /// <summary>A program plays, on a hand-set clock; nothing may reach the user's desktop.</summary>
    public bool IsDriven { get; init; }
}
