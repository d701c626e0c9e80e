namespace Assets.Scripts;

/// <summary>The service hub. It builds itself on first use and lives as long as the process.</summary>
public static partial class AppModel
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(AppModel));

    static AppModel()
    {
        ResourceManager = new ResourceManager();
        GameState = new GameStateDto();
        LoadGameState();
        Analytics = new VantoroAnalytics();
        Utils.InitOfferwall();
        AssetBundleManager = SceneObjectFactory.CreateObject<AssetBundleManager>();
        Stage.SceneLoaded += OnLevelFinishedLoading;
        // Brings the audio layer up.
        GlobalAudioManager.GetVolume();
    }

    public static ResourceManager ResourceManager { get; }

    /// <summary>One object for the whole run. Fresh data from the server replaces its sections.</summary>
    public static GameStateDto GameState { get; }

    public static AssetBundleManager AssetBundleManager { get; }
    public static VantoroAnalytics Analytics { get; }

    public static void Init() => TryUpdateModel();

    private static void OnLevelFinishedLoading(Scene scene, LoadMode mode) => TryUpdateModel();
}
