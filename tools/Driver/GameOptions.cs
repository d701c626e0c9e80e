using System.Reflection;
using Sarvoki.Desktop;

namespace Sarvoki.Driver;

/// <summary>How a driven game is started.</summary>
public sealed record GameOptions
{
    /// <summary>The scene to open; null leaves the stage empty, for a look at the rules alone.</summary>
    public string? FirstScene { get; init; } = GameHost.FirstScene;

    /// <summary>Starts on the profile of a player who has been through the tutorial.</summary>
    public bool IsTutorialEnded { get; init; }

    /// <summary>Runs inside the game before its first start, to prepare a profile. It is not run on a restart.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Changes the host's services before each start.</summary>
    public Action<ServiceSet>? Services { get; init; }

    /// <summary>An assembly with further components, such as a test's own.</summary>
    public Assembly? ExtraComponents { get; init; }

    /// <summary>The server as HOST:PORT, or <see cref="TestServer.Unreachable"/>; null takes the shared one.</summary>
    public string? Server { get; init; }

    /// <summary>
    /// Another game, whose rooms this one can enter; other driven games never meet. From then on the two are stepped
    /// together, whichever is told to.
    /// </summary>
    public GameDriver? Alongside { get; init; }

    /// <summary>The size of the screen, and so of the pictures.</summary>
    public (int Width, int Height) Window { get; init; } = (Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>The quality level before the profile sets its own.</summary>
    public int Quality { get; init; }

    public IReadOnlyList<string> AllowedErrors { get; init; } = [];
    public string Language { get; init; } = Localisation.English;
    public int Seed { get; init; } = 1;
    public int FramesPerSecond { get; init; } = 30;

    /// <summary>Straight into a scene, past the tutorial, on the profile that <paramref name="prepare"/> makes.</summary>
    public static GameOptions In(string scene, Action? prepare = null) =>
        new()
        {
            FirstScene = scene,
            IsTutorialEnded = true,
            Prepare = prepare,
        };
}
