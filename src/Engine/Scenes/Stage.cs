namespace Sarvoki.Engine;

/// <summary>Loads scenes and finds what is in them. The searches walk every tree, so keep them out of frame callbacks.</summary>
public static class Stage
{
    /// <summary>The resource folder of the scenes.</summary>
    public const string Folder = "Scenes/";

    /// <summary>Raised after a scene's components woke and before they start.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    /// <summary>Raised when the old scenes are gone, before the new one's components wake.</summary>
    public static event Action ActiveSceneChanged
    {
        add => Scenes.ActiveSceneChanged += value;
        remove => Scenes.ActiveSceneChanged -= value;
    }

    /// <summary>The scene that was last loaded singly. New objects go into it.</summary>
    public static Scene ActiveScene => Scenes.Active;

    public static IReadOnlyList<Scene> LoadedScenes => Scenes.Loaded;

    private static SceneSet Scenes => Runtime.Current.Scenes;

    /// <summary>Whether there is a scene of that name whose file can be read.</summary>
    public static bool CanLoad(string name) => Runtime.Current.Library.FindBlueprint(Folder + name) is not null;

    /// <summary>Loads a scene before the next update. The caller's own scene stays whole until then.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Single)
    {
        if (Scenes.BeginLoad(name, mode, inBackground: false) is null)
            EngineLog.Error($"There is no scene {name}");
    }

    /// <summary>Loads a scene while frames go on; null when there is no such scene.</summary>
    public static SceneLoad? LoadInBackground(string name, LoadMode mode = LoadMode.Single) =>
        Scenes.BeginLoad(name, mode, inBackground: true);

    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive)
            .Select(root => root.FindInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots(includeInactive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static SceneObject? FindByName(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(candidate => candidate.Name == name);

    public static SceneObject? FindByTag(string tag, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(candidate => candidate.Tag == tag);

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots(includeInactive).SelectMany(root => root.Tree()).Where(node => includeInactive || node.IsActive);

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        LoadedScenes.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActive);
}
