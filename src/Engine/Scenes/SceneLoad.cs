namespace Sarvoki.Engine;

/// <summary>A scene on its way in. Its assets are made on worker threads; it is switched to between callbacks.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress of a load that is ready but not activated yet.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Preloader _preloader;
    private readonly Task _preloading;
    private readonly bool _blocks;

    internal SceneLoad(string name, MapNode blueprint, LoadMode mode, bool inBackground)
    {
        (Name, Blueprint, Mode) = (name, blueprint, mode);
        _blocks = !inBackground || Runtime.Current.Host.WaitsForBackgroundLoads;
        _preloader = new Preloader(Runtime.Current.Library);
        _preloading = Task.Factory.StartNew(() => _preloader.Run(blueprint), TaskCreationOptions.LongRunning);
    }

    public string Name { get; }

    /// <summary>While false, a ready scene is held back.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1f
        : IsReady ? ReadyProgress
        : MathF.Min(_preloader.Progress, 0.99f) * ReadyProgress;

    internal MapNode Blueprint { get; }
    internal LoadMode Mode { get; }

    internal bool IsReady
    {
        get
        {
            if (_blocks)
                Task.WaitAny(_preloading);
            return _preloading.IsCompleted;
        }
    }
}
