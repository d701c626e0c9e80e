namespace Assets.Scripts;

/// <summary>The service hub. It builds itself on first use and lives as long as the process.</summary>
public static partial class AppModel
{
    private const float InterstitialDelay = 2f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(AppModel));

    static AppModel()
    {
        ResourceManager = new ResourceManager();
        GameState = new GameStateDto();
        LoadGameState();
        AdsController = new AdController(GameState.GameConfig);
        Analytics = new VantoroAnalytics();
        Store = new Store(GameState);
        Utils.InitOfferwall();
        UnsavedProgressNotice.Init();
        AssetBundleManager = SceneObjectFactory.CreateObject<AssetBundleManager>();
        Stage.SceneLoaded += OnLevelFinishedLoading;
        // Brings the audio layer up.
        GlobalAudioManager.GetVolume();
    }

    public static ResourceManager ResourceManager { get; }

    /// <summary>One object for the whole run. Fresh data from the server replaces its sections.</summary>
    public static GameStateDto GameState { get; }

    public static AssetBundleManager AssetBundleManager { get; }
    public static AdController AdsController { get; }
    public static VantoroAnalytics Analytics { get; }
    public static Store Store { get; }

    public static void Init() => TryUpdateModel();

    private static void OnLevelFinishedLoading(Scene scene, LoadMode mode)
    {
        TryUpdateModel();
        bool isFreeOfAds =
            scene.Name == CoreConfig.LoadingScene
            || scene.Name == CoreConfig.StartScene
            || scene.Name == CoreConfig.TutorialScene;
        if (mode != LoadMode.Additive && !isFreeOfAds)
            CoroutineLauncher.I.After(InterstitialDelay, () => GeneralActions.ShowInterstitial(AdTags.SceneLoaded));
    }
}
