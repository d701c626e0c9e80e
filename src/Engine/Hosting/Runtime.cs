namespace Sarvoki.Engine;

/// <summary>
/// One running game: its scenes, its clock and the engine's systems. The static facades (<see cref="Time"/>,
/// <see cref="Stage"/> and the like) act on the runtime that was entered last, so several games can share a process.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    // The thread's own slot is the fast path; the flowing one carries the runtime into background tasks.
    [ThreadStatic]
    private static Runtime? _entered;
    private static readonly AsyncLocal<Runtime?> Flowing = new();

    public Runtime(Host host)
    {
        Host = host;
        Random = host.Seed is { } seed ? new Random(seed) : new Random();
        Library = new ResourceLibrary(host);
        PreferenceStore = new PreferenceStore(
            host.DataFolder,
            host.Log,
            host.Services.Find<IWritableDisk>() ?? LocalDisk.Instance
        );
        Terms = new TermBook(Library);
    }

    public static Runtime Current =>
        _entered ?? Flowing.Value ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }
    public ResourceLibrary Library { get; }
    public Scenery Scenery { get; } = new();
    public WidgetSystem Widgets { get; } = new();
    public AudioMixer Audio { get; } = new();
    public InputState Input { get; } = new();

    internal PreferenceStore PreferenceStore { get; }
    internal BackgroundWork Background { get; } = new();
    internal TermBook Terms { get; }
    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal RoomClient Rooms { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    /// <summary>Makes this the current runtime until the scope is disposed. A host calls all else inside one.</summary>
    public Scope Enter() => new(this);

    public void Dispose()
    {
        using Scope scope = Enter();
        Scenes.DestroyEverything();
        Rooms.Dispose();
        PreferenceStore.Commit();
        PreferenceStore.Close();
        Background.Finish();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly Runtime? _outer;
        private readonly Runtime? _outerFlowing;

        internal Scope(Runtime runtime)
        {
            (_outer, _outerFlowing) = (_entered, Flowing.Value);
            Flowing.Value = _entered = runtime;
        }

        public void Dispose() => (_entered, Flowing.Value) = (_outer, _outerFlowing);
    }
}
