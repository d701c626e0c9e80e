namespace Assets.Scripts;

/// <summary>The loading scene: it picks the target, loads it behind a progress bar and switches to it.</summary>
public sealed partial class LoadingSceneController : Component
{
    private static readonly ILog Log = LogManager.GetLogger("Loading Scene");

    public float minimumLoadTime;

    [Authored]
    private SceneObject _progressBarObject = null!;

    private IProgressBar? _progressBar;
    private float _timePassed;
    private SceneLoad? _async;

    protected override void OnWake()
    {
        _progressBar = _progressBarObject.Find<IProgressBar>();
        if (_progressBar is null)
            Log.Err("Progress bar not found");
    }

    protected override void OnStart()
    {
        App.KeepsScreenAwake = true;
        GlobalAudioManager.StopAllSounds();
        string target = ChooseTarget();
        if (IsBundle)
            target = LoadChosenBundle();
        else
            AppModel.AssetBundleManager.UnloadBundle();
        BeginLoad(target);
    }

    protected override void OnUpdate()
    {
        if (_async is null)
            return;
        // In real time, or a scene that was left while paused would keep the player here for ever.
        _timePassed += Time.RealDelta;
        float progress = _async.Progress;
        _async.MayActivate = _timePassed > minimumLoadTime && progress >= SceneLoad.ReadyProgress;
        _progressBar?.SetProgress(_async.MayActivate ? 1f : progress);
    }

    private static string ChooseTarget()
    {
        bool isOpening = !_isInited;
        _isInited = true;
        if (isOpening)
            return RpgData.IsGameTutorialEnded ? CoreConfig.StartScene : CoreConfig.TutorialScene;
        return CoreConfig.NextScene is { Length: > 0 } next ? next : CoreConfig.StartScene;
    }

    // A pack that cannot be loaded leads to the start scene; there would be no way out of this one.
    private static string LoadChosenBundle()
    {
        IsBundle = false;
        AssetBundleManager packs = AppModel.AssetBundleManager;
        if (packs.LoadedBundleName != BudnleToLoad)
        {
            packs.UnloadBundle();
            packs.LoadBundle(BudnleToLoad);
        }
        return CoreConfig.NextScene = packs.BundleLoaded() ? AssetBundleManager.BundleSceneName : CoreConfig.StartScene;
    }

    private void BeginLoad(string target)
    {
        QualityController.ApplyStoredLevel();
        _async = Stage.LoadInBackground(target);
        if (_async is null)
            Log.ErrF("Scene [{0}] can't be loaded", target);
        else
            _async.MayActivate = false;
    }
}
