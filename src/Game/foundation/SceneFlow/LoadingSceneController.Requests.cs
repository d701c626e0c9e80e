namespace Assets.Scripts;

// Every change of the main scene is asked for here: the target is noted, and the loading scene takes it from there.
public sealed partial class LoadingSceneController
{
    /// <summary>The next load is that of the content pack <see cref="BudnleToLoad"/>.</summary>
    public static bool IsBundle;
    public static string BudnleToLoad = "";

    private static bool _isInited;

    /// <summary>Whether the current scene, or the one on its way, is the online one.</summary>
    public static bool IsMultiplayerScene { get; private set; }

    public static string CurrentSceneName => Stage.ActiveScene.Name;

    public static void LoadScene(string sceneName)
    {
        if (IsMultiplayerScene)
            Rooms.Leave();
        CoreConfig.NextScene = sceneName;
        IsMultiplayerScene = false;
        StartLoad();
    }

    public static void LoadBundle(string bundleName)
    {
        if (!BundleUtils.BundleExistsAndValid(bundleName))
        {
            Log.Err("Trying to load not valid bundle");
            return;
        }
        (IsBundle, BudnleToLoad) = (true, bundleName);
        LoadScene(CoreConfig.NextScene);
    }

    public static void LoadMultiplayerScene()
    {
        IsMultiplayerScene = true;
        CoreConfig.NextScene = CoreConfig.MultiplayerScene;
        Rooms.IsPaused = true;
        MultiplayerController.DisconnectedIntentionally = false;
        StartLoad();
    }

    public static void RestartCurrent()
    {
        IsBundle |= AppModel.AssetBundleManager.BundleLoaded();
        CoreConfig.NextScene = CurrentSceneName;
        // What the others create meanwhile must not land in the loading scene.
        Rooms.IsPaused = IsMultiplayerScene;
        StartLoad();
    }

    public static void StartLoad() => Stage.Load(CoreConfig.LoadingScene);

    /// <summary>For tools that open a scene directly: the next load then goes to its target like any later one.</summary>
    public static void SkipOpening() => _isInited = true;
}
