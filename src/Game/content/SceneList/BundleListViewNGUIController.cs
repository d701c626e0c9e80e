/*
 * Holds the scene list window and keeps its rows up to date. OnStart makes the static rows, then
 * the pack rows, and scrolls to the start. While the window is enabled, a new pack list or new
 * game data rebuilds the pack rows, a finished download refreshes one row's button, and a
 * downloaded icon goes to its row. Other code reaches the window through I, which is set on wake,
 * and can follow it through OnShowList and OnHideList.
 */
namespace GameNGUI.Scripts;

/// <summary>
/// The places the player can travel to: the built-in scenes set on the window, then the packs of the current list
/// that the game data knows.
/// </summary>
public sealed partial class BundleListViewNGUIController : AbstractWindowNGUIController
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(BundleListViewNGUIController));

    [Authored]
    public ScrollView scrollBar = null!;

    [Authored]
    public Template viewPrefab = null!;

    [Authored]
    public SceneObject listContent = null!;

    public List<StaticSceneEntry> staticScenes = [];

    private readonly List<BundleNGUIView> _sceneViews = [];
    private readonly List<BundleNGUIView> _bundleViews = [];

    public static event Action? OnShowList;
    public static event Action? OnHideList;

    public static BundleListViewNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    private static int MinDlcLevel => AppModel.GameState.PlayerConfig.MinDlcLevel;

    /// <summary>
    /// With a minimum of 5, level 4 is below and level 5 is not; a season pass lifts the limit.
    /// </summary>
    private static bool IsBelowDlcLevel => RpgData.CurrentPlayerLevel < MinDlcLevel && !RpgData.PurchasedSeasonPass;

    public void ShowSceneList()
    {
        SetInfoWindow(true);
        CleatJoystickInput();
        OnShowList?.Invoke();
    }

    public override void Close()
    {
        base.Close();
        OnHideList?.Invoke();
    }

    public void UpdateButtonStates() => _bundleViews.ForEach(view => view.ShowActiveButton());

    /// <summary>
    /// A download may finish for a pack that has no row; it is then ignored.
    /// </summary>
    public void UpdateBundleView(string name) => _bundleViews.Find(view => view.bundleName == name)?.ShowActiveButton();

    public void ShowLevelRestrictionWindow() =>
        RestrictionNGUIController.Instance?.OpenRestrictionWindow("NeedHigherLevelNewKey", MinDlcLevel);

    protected override void OnWake() => I = this;

    protected override void OnStart()
    {
        base.OnStart();
        // Static rows are made only here; later updates rebuild the pack rows alone.
        AddStaticRows();
        UpdateBundleList();
        scrollBar.ScrollToStart();
    }

    protected override void OnEnabled()
    {
        AssetBundleManager.OnIconDownloaded += ShowIcon;
        AssetBundleManager.OnBundleListUpdated += UpdateBundleList;
        AssetBundleManager.OnBundleDownloaded += UpdateBundleView;
        AppModel.OnModelUpdated += UpdateBundleList;
    }

    /// <summary>
    /// These events are static and outlive the window, so each handler added in OnEnabled must be
    /// removed here, or a disabled window would go on rebuilding rows and a second enabling would
    /// run each handler twice.
    /// </summary>
    protected override void OnDisabled()
    {
        AssetBundleManager.OnIconDownloaded -= ShowIcon;
        AssetBundleManager.OnBundleListUpdated -= UpdateBundleList;
        AssetBundleManager.OnBundleDownloaded -= UpdateBundleView;
        AppModel.OnModelUpdated -= UpdateBundleList;
    }
}
