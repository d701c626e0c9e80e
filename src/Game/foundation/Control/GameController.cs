namespace Vantoro;

/// <summary>Owns the pause, the choice of the player's camera, and the way back from a death.</summary>
public sealed partial class GameController : Component
{
    private const string FixedCameraTag = "FixedPlayerCamera";

    [Authored]
    public Camera EffectsCamera2D = null!;

    private bool _isRunning = true;

    // A pause may fall in a slowed or frozen moment, such as a pounce, which must go on as it was.
    private float _scaleToResume = 1f;
    private PlayerCamera? _freePlayerCamera;
    private PlayerCamera? _smoothFollowCamera;

    public event Action? OnPaused;
    public event Action? OnResumed;

    public static GameController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The camera now in use.</summary>
    public PlayerCamera? PlayerCamera { get; private set; }

    public bool IsOpenedCharacterScreen { get; set; }

    public bool IsRunning
    {
        get => _isRunning;
        set
        {
            if (_isRunning && !value)
                _scaleToResume = Time.Scale;
            Time.Scale = value ? _scaleToResume : 0f;
            _isRunning = value;
        }
    }

    /// <summary>The time scale of play: at once while running, or from the resumption on while paused.</summary>
    public float PlayScale
    {
        get => _isRunning ? Time.Scale : _scaleToResume;
        set
        {
            if (_isRunning)
                Time.Scale = value;
            else
                _scaleToResume = value;
        }
    }

    public PlayerCamera? FreePlayerCamera
    {
        get
        {
            _freePlayerCamera =
                _freePlayerCamera.OrNull()
                ?? RpgPlayerController.Instance?.Owner.FindInChildren<PlayerCamera>(includeInactive: true);
            if (_freePlayerCamera is null)
                Log.Err("No FreePlayerCamera found");
            return _freePlayerCamera;
        }
    }

    public PlayerCamera? SmoothFollowCamera
    {
        get
        {
            _smoothFollowCamera ??= Stage.FindByTag(FixedCameraTag, includeInactive: true)?.Find<PlayerCamera>();
            if (_smoothFollowCamera is null)
                Log.Err("No FixedPlayerCamera found");
            return _smoothFollowCamera;
        }
    }

    public void PauseGame() => IsRunning = false;

    public void ResumeGame() => IsRunning = true;

    /// <summary>Stops the animals, while time goes on.</summary>
    public void PauseWithoutTime() => OnPaused?.Invoke();

    public void ResumeWithourTime() => OnResumed?.Invoke();

    public void RewardForQuest(Quest quest) => Payout.Give(quest.Coins, quest.Experience);

    public void RestartForReal() => LoadingSceneController.RestartCurrent();

    public void LoadMainScene() => LoadingSceneController.LoadScene(CoreConfig.StartScene);

    public void ExitTheGame() => App.Quit();

    /// <summary>Does nothing until the player, who brings the free camera, is there.</summary>
    public void ApplyCameraMode()
    {
        if (RpgPlayerController.Instance is null)
            return;
        (PlayerCamera? used, PlayerCamera? unused) = RpgData.IsCameraFixed
            ? (SmoothFollowCamera, FreePlayerCamera)
            : (FreePlayerCamera, SmoothFollowCamera);
        used?.Owner.SetActive(true);
        unused?.Owner.SetActive(false);
        PlayerCamera = used;
    }

    protected override void OnWake()
    {
        Instance = this;
        _scaleToResume = 1f;
        IsRunning = true;
    }

    protected override void OnEnabled() => RpgData.OnCameraModeChanged += ApplyCameraMode;

    protected override void OnDisabled() => RpgData.OnCameraModeChanged -= ApplyCameraMode;

    protected override void OnStart() => ApplyCameraMode();

    // The start scene has no controller that would set time going again.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            IsRunning = true;
    }
}
