/*
 * Binds the player's animal to its health, stats, experience and input, and drives it through the
 * engine's callbacks. OnWake gathers the components, OnEnabled subscribes to their events, and
 * OnStart fills the energy and the screen. OnUpdate then handles facing, restoring and draining,
 * while OnPhysicsStep picks the enemy, notices death and reads the stick. _paused stops most of
 * this work, and a cleared _isAlive ends the physics part until resurrection.
 */
namespace Vantoro;

/// <summary>The player's animal: its energy, its actions, its death. Online only the local player's copy does anything.</summary>
public sealed partial class RpgPlayerController : NetworkComponent
{
    /// <summary>A stick that is tilted no further counts as resting.</summary>
    public const float StickAtRest = 0.1f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(RpgPlayerController));

    [Authored]
    public FamilyPointStats FamilyPoint = null!;

    private Animator _animator = null!;
    private PlayerConfigDto _playerConfig = null!;
    private bool _paused;
    private bool _isAtHome;
    private bool _isTutorial;
    /// <summary>
    /// Set in OnPhysicsStep alone, so it keeps its last value while the game is paused or the
    /// player is dead.
    /// </summary>
    private bool _isMoving;

    public static RpgPlayerController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public LiveSystem LS { get; private set; } = null!;
    public PlayerInput BEHAVIOR { get; private set; } = null!;
    public Stats STATS { get; private set; } = null!;
    public RpgSystem RPGSYS { get; private set; } = null!;

    /// <summary>
    /// False offline, whatever IsMine says.
    /// </summary>
    public bool NotMine => MultiplayerUtils.IsMultiplayer() && !IsMine;
    public bool IsMoving => _isMoving;
    public bool IsJumping => BEHAVIOR.IsJumping;
    public bool IsSwimming => BEHAVIOR.IsSwimming;

    /// <summary>Needs no player object.</summary>
    public static int GetPlayerLevel() => RpgData.CurrentPlayerLevel;

    public static string GetPlayerSkinUgly() => SkinManager.GetLastSkinById(RpgData.PlayerID);

    /// <summary>
    /// Running mode alone is not enough; the stick must be tilted as well.
    /// </summary>
    public bool IsRunning() => RPGSYS.IsRunning && _isMoving;

    /// <summary>
    /// With a base attack of 10, 3 attack points and 2 per point, the result is 16.
    /// </summary>
    public int GetCurrentAttack() => STATS.attack + RPGSYS.AttackPts * _playerConfig.AttackPerPoint;

    public int GetCurrentCrit() => STATS.critPercents;

    public void PlaySound(string key) => GlobalAudioManager.PlaySound(key, Owner);

    public void StopSound(string key) => GlobalAudioManager.StopSound(key);

    public void OnStepDown() => PlaySound(AudioClipsKeys.Step);

    public void OnSwim() => PlaySound(AudioClipsKeys.Swim);

    public void LoadMenu() => LoadingSceneController.LoadScene(CoreConfig.StartScene);

    protected override void OnWake()
    {
        // Another player's copy stops here: its camera is switched off, Instance is left
        // untouched, and the component fields below stay unset.
        if (NotMine)
        {
            Owner.FindInChildren<Camera>(includeInactive: true)?.Owner.SetActive(false);
            Enabled = false;
            return;
        }
        Instance = this;
        BEHAVIOR = Owner.Get<PlayerInput>();
        LS = Owner.Get<PlayerLiveSystem>();
        STATS = Owner.Get<Stats>();
        RPGSYS = Owner.Get<RpgSystem>();
        _animator = Owner.Get<Animator>();
        _playerConfig = AppModel.GameState.PlayerConfig;
        _isAtHome = Utils.IsHomeScene;
        _isTutorial = LoadingSceneController.CurrentSceneName == CoreConfig.TutorialScene;
    }

    protected override void OnEnabled()
    {
        LS.onHealthChanged += UpdateHealthData;
        LS.onDied += OnPlayerDied;
        RPGSYS.onXpChanged += UpdatePlayerXp;
        // Stat points raise both maxima, so one change redraws health and energy.
        RPGSYS.onStatsChanged += UpdateHealthData;
        RPGSYS.onStatsChanged += UpdateManaData;
        RPGSYS.OnLevelUp += OnLvlUp;
        GameController.Instance?.OnResumed += OnResumed;
        GameController.Instance?.OnPaused += OnPaused;
    }

    protected override void OnDisabled()
    {
        AbandonCombo();
        // Mirrors OnEnabled; a handler left subscribed would run twice per event after the next
        // enabling.
        LS.onHealthChanged -= UpdateHealthData;
        LS.onDied -= OnPlayerDied;
        RPGSYS.onXpChanged -= UpdatePlayerXp;
        RPGSYS.onStatsChanged -= UpdateHealthData;
        RPGSYS.onStatsChanged -= UpdateManaData;
        RPGSYS.OnLevelUp -= OnLvlUp;
        GameController.Instance?.OnResumed -= OnResumed;
        GameController.Instance?.OnPaused -= OnPaused;
    }

    protected override void OnStart()
    {
        // Comes before UpdateManaData, which would otherwise draw zero energy.
        _mana = MaxMana();
        UpdateManaData();
        UpdatePlayerLvl(RPGSYS.CurrentLevel);
        UpdatePlayerXp();
        FindPets();
        UpdateHealthData();
        SetInitialPosition();
        SetupTransforms();
        SetLastSkin();
        PetController.I?.SpawnPet();
    }

    protected override void OnUpdate()
    {
        // Runs even while paused, unlike the rest of the method.
        WatchComboTarget();
        if (_paused)
            return;
        if (BEHAVIOR.IsEating)
            TurnToCorpse();
        // A press lasts for one frame, which need not have a physics step.
        if (_isAlive && IsAttackPressed || (_slashAttack && !BEHAVIOR.IsAttacking))
            CheckLookAt();
        Regenerate();
        DrainWhileRunning();
    }

    protected override void OnPhysicsStep()
    {
        if (_paused || !_isAlive)
            return;
        if (!_isAtHome)
            TrackEnemy();
        // OnPlayerDied has already answered the health event by now; clearing _isAlive here limits
        // BEHAVIOR.Die to one call per life.
        if (LS.isDead())
        {
            BEHAVIOR.Die();
            _isAlive = false;
        }
        // Either axis counts in both directions: -0.5 moves, while exactly 0.1 does not.
        _isMoving =
            MathF.Abs(InputController.GetHorizontalAxis()) > StickAtRest
            || MathF.Abs(InputController.GetVerticalAxis()) > StickAtRest;
        // Needs the fresh _isMoving from above. Restarting the timer on each running step keeps
        // health and energy from returning until the run has been over for the full delay.
        if (!_isAtHome && IsRunning())
            ResetRestoreTimer();
        // Still reached in the step that notices death, but not in later ones until resurrection.
        HandOverRequests();
    }

    private void SetupTransforms()
    {
        if (MapNGUIController.Instance is { } map)
            map.playerTransform = Owner;
        else
            Log.Err("Map not found");
        if (Stage.Find<SmoothFollow>(includeInactive: true) is { } follow)
            follow.Target = Owner;
        else
            Log.Err("Camera follow not found");
        GameController.Instance?.ApplyCameraMode();
    }

    private void SetLastSkin() => Owner.Get<PlayerSkinChanger>().ChangeSkin(GetPlayerSkinUgly());

    /// <summary>
    /// Stopping the animator along with the flag freezes the pose; OnResumed sets the speed to 1,
    /// whatever it was before.
    /// </summary>
    private void OnPaused() => (_paused, _animator.Speed) = (true, 0f);

    private void OnResumed() => (_paused, _animator.Speed) = (false, 1f);
}
