namespace Assets.Scripts;

/// <summary>Keeps the list of downloadable locations, fetches them, and holds the one that is being played.</summary>
public sealed partial class AssetBundleManager : Component
{
    /// <summary>In real seconds, so that a request also runs out while the game is paused.</summary>
    public const float DOWNLOAD_TIMEOUT = 15f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(AssetBundleManager));
    private static readonly WebLimits RequestLimits = WebLimits.Document with
    {
        Total = TimeSpan.FromSeconds(DOWNLOAD_TIMEOUT),
    };

    private ContentPack? _loadedBundle;

    static AssetBundleManager()
    {
        Log.Info("Log disabled");
        Log.IsEnabled = false;
    }

    public static AssetBundleManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The scene of the loaded pack; empty when there is none.</summary>
    public static string BundleSceneName { get; private set; } = "";

    public string LoadedBundleName { get; private set; } = "";

    public bool BundleLoaded() => _loadedBundle is not null;

    public bool BundleExistsAndValid(string name) => BundleUtils.BundleExistsAndValid(name);

    public void LoadBundle(string name)
    {
        UnloadBundle();
        _loadedBundle = BundleUtils.GetBundle(name);
        if (_loadedBundle is not null)
            Resources.Mount(_loadedBundle.Source);

        string? scene = Path.GetFileNameWithoutExtension(_loadedBundle?.ScenePaths.FirstOrDefault());
        if (scene is null || !Stage.CanLoad(scene))
        {
            UnloadBundle();
            // Past this class's own logger, which is switched off: the player is about to be turned back.
            EngineLog.Error("Can't load bundle [" + name + "]");
            return;
        }
        (BundleSceneName, LoadedBundleName) = (scene, name);
        Log.Info("Bundle Manager: bundle: [" + name + "] , scene: [" + scene + "]");
    }

    public void UnloadBundle()
    {
        if (_loadedBundle is null)
            return;
        Log.Info("Unloading [" + LoadedBundleName + "] bundle");
        Resources.Unmount(_loadedBundle.Source);
        _loadedBundle = null;
        BundleSceneName = LoadedBundleName = "";
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Utils.DontDestroyOnLoad(Owner);
        BundleUtils.DeleteBundlesSubdir("v1");
        BundleUtils.DeleteBundlesSubdir("v2");
        LoadSavedBundles();
        StartIconWorker(_bundles.FindAll(item => !File.Exists(BundleUtils.GetBundleIconPath(item.name))));
    }

    protected override void OnStart()
    {
        LoadedBundleName = "";
        DownloadBundleList();
    }

    protected override void OnEnabled() => OnIconDownloaded += LogIcon;

    protected override void OnDisabled() => OnIconDownloaded -= LogIcon;
}
