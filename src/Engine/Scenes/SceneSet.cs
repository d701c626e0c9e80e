namespace Sarvoki.Engine;

/// <summary>The loaded scenes of one runtime, the loads under way and what awaits destruction.</summary>
internal sealed class SceneSet
{
    private readonly List<SceneLoad> _loads = [];
    private readonly List<(SceneElement Element, double Time)> _doomed = [];

    public SceneSet()
    {
        Active = new Scene("");
        Loaded = [Persistent, Active];
    }

    public event Action<Scene, LoadMode>? SceneLoaded;
    public event Action? ActiveSceneChanged;

    public Scene Persistent { get; } = new("Persistent");
    public Scene Active { get; private set; }
    public List<Scene> Loaded { get; }

    public SceneLoad? BeginLoad(string name, LoadMode mode, bool inBackground)
    {
        if (Runtime.Current.Library.FindBlueprint(Stage.Folder + name) is not { } blueprint)
            return null;
        var load = new SceneLoad(name, blueprint, mode, inBackground);
        _loads.Add(load);
        return load;
    }

    /// <summary>Switches to the oldest load that is ready, and answers whether there was one.</summary>
    public bool ActivateNextLoad()
    {
        if (_loads.Find(static load => load.MayActivate && load.IsReady) is not { } next)
            return false;
        _loads.Remove(next);
        Activate(next);
        return true;
    }

    public void Doom(SceneElement element, float delay) => _doomed.Add((element, Time.Elapsed + delay));

    public void DestroyDoomed()
    {
        // By index, because one destruction may ask for more.
        for (int i = 0; i < _doomed.Count; i++)
        {
            (SceneElement element, double time) = _doomed[i];
            if (!element.IsDestroyed && time <= Time.Elapsed)
                element.DestroyNow();
        }
        _doomed.RemoveAll(static entry => entry.Element.IsDestroyed);
    }

    public void DestroyEverything() => SceneObject.DestroyTogether([.. Loaded.SelectMany(scene => scene.Roots)]);

    /// <summary>Calls every component that has woken and is on an active object, disabled ones too.</summary>
    public void Tell(Action<Component> callback)
    {
        foreach (Component component in Stage.FindAll<Component>())
        {
            if (component.HasWoken)
                component.Guarded(callback);
        }
    }

    private void Activate(SceneLoad next)
    {
        var scene = new Scene(next.Name);
        if (next.Mode == LoadMode.Single)
            ReplaceAllWith(scene);
        else
            Loaded.Add(scene);

        SceneObject.PlaceTogether(new ObjectBuilder(Runtime.Current.Library).BuildScene(next.Blueprint), scene);
        next.IsDone = true;
        EngineLog.Info($"Scene loaded: {scene.Name}");
        foreach (Action<Scene, LoadMode> listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Guarded(() => listener(scene, next.Mode));
    }

    private void ReplaceAllWith(Scene scene)
    {
        // What the old scenes asked to add belongs to them.
        _loads.RemoveAll(static load => load.Mode == LoadMode.Additive);
        // A second pass takes what was created by those that left in the first.
        for (int pass = 0; pass < 2; pass++)
            SceneObject.DestroyTogether([.. Loaded.Where(old => old != Persistent).SelectMany(old => old.Roots)]);
        Loaded.RemoveAll(old => old != Persistent);
        Loaded.Add(Active = scene);
        foreach (Action listener in Delegate.EnumerateInvocationList(ActiveSceneChanged))
            Guarded(listener);
    }

    private static void Guarded(Action listener)
    {
        try
        {
            listener();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"A scene listener failed: {exception}");
        }
    }
}
