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

    /// <summary>By default they lead to a port on which nothing listens.</summary>
    public Addresses Addresses { get; init; } = new("127.0.0.1:1");

    /// <summary>Shows a web page.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>Without one, a key is labelled as on a US keyboard.</summary>
    public IKeyboardLayout? KeyboardLayout { get; init; }

    /// <summary>A program plays, on a hand-set clock; nothing may reach the user's desktop.</summary>
    public bool IsDriven { get; init; }
}
