namespace Vantoro;

/// <summary>
/// A wild animal: it wanders until it is hurt, then flees or fights, and leaves a body to eat or carry. Online its owner
/// decides, and the other copies follow.
/// </summary>
[Requires(typeof(AnimalBehaviorTest), typeof(AnimalMotor), typeof(Stats), typeof(Animator), typeof(LiveSystem))]
public sealed partial class MobAi : IGrabbable, IEatable
{
    public const float AttackDelta = 1.5f;
    public const float Mass = 3f;

    /// <summary>The tag of the object under which the shared animals of a room are kept.</summary>
    public const string GroupTag = "NetworkAnimals";

    public const string BossTag = "BossNetwork";

    private const float Earshot = 30f;

    /// <summary>Flees from those who hurt it, where another would chase them.</summary>
    public bool isScared;

    /// <summary>Offline, it is switched off while the player is far away.</summary>
    public bool AutoTrack = true;

    public bool IsShowHealth = true;
    public float runAwayTime = 5f;
    public float chaseTime = 5f;

    private AnimalBehaviorTest _target = null!;
    private AnimalMotor _motor = null!;
    private AnimalLook? _look;
    private Stats _stats = null!;
    private Animator _animator = null!;
    private LiveSystem _liveSys = null!;
    private Collider[] _colliders = [];
    private QuestItem? _questItem;
    private SceneObject? _animalGroup;
    private bool _paused;

    public LiveSystem LS => _liveSys;
    public Stats Stats => _stats;

    /// <summary>Unlike the health, this holds from the moment the animal is created, and on every copy in a room.</summary>
    public bool IsAlive => _target.IsAlive;

    public MapNGUIMarker? MapNGUIMarker
    {
        get => field.OrNull();
        private set;
    }

    private static bool IsOnline => MultiplayerUtils.IsMultiplayer();
    private static bool IsCharacterScreenOpen => GameController.Instance is { IsOpenedCharacterScreen: true };

    private bool IsOnlineOwner => IsOnline && IsMine;

    protected override void OnWake()
    {
        _timeLeft = WholeSeconds.FirstIdle.Draw();
        _target = Owner.Get<AnimalBehaviorTest>();
        _motor = Owner.Get<AnimalMotor>();
        _look = Owner.FindInChildren<AnimalLook>(includeInactive: true);
        _stats = Owner.Get<Stats>();
        _animator = Owner.Get<Animator>();
        _liveSys = Owner.Get<LiveSystem>();
        _questItem = Owner.Find<QuestItem>();
        MapNGUIMarker = Owner.Find<MapNGUIMarker>();

        if (_questItem is not null)
            _liveSys.onDied += OnRewardQuestItem;
        _liveSys.onDied += OnDied;
        _liveSys.onDied += _target.Die;
        _target.OnAttackEnded += OnAttackEnded;

        _colliders = [.. Owner.GetAll<Collider>()];
        _parent = Owner.Parent;
        if (IsOnline && (_animalGroup = Stage.FindByTag(GroupTag)) is null)
            Log.Err("Group object not found");
    }

    protected override void OnStart()
    {
        if (!IsOnline && AutoTrack)
            AnimalEnabler.I.StartTracking(Owner);
    }

    protected override void OnEnabled()
    {
        if (IsOnline)
            return;
        GameController.Instance?.OnResumed += OnResumed;
        GameController.Instance?.OnPaused += OnPaused;
    }

    // An animal that is switched off hears no resume and loses its routines. It must not come back frozen, out of reach
    // for good, or with a bite in store for somebody who is far away by then.
    protected override void OnDisabled()
    {
        GameController.Instance?.OnResumed -= OnResumed;
        GameController.Instance?.OnPaused -= OnPaused;
        if (_paused)
            OnResumed();
        if (_aiState == AiState.STATE_ATTACKING)
            OnAttackEnded();
        if (_isBeenPounced && !Owner.IsActive)
            EndPouncedMode();
    }

    protected override void OnUpdate()
    {
        if (IsOnline ? IsMine : !_paused)
            _timeLeft = MathF.Max(_timeLeft - Time.Delta, 0f);
    }

    protected override void OnPhysicsStep()
    {
        bool mayDecide = IsOnline ? IsMine : !_paused && !IsCharacterScreenOpen;
        if (!mayDecide || !_target.IsAlive || _target.IsAttacking)
            return;
        UpdateTargets();
        Decide();
    }

    private void OnPaused() => (_paused, _animator.Speed) = (true, 0f);

    private void OnResumed() => (_paused, _animator.Speed) = (false, 1f);

    // In a room the others fight all over the map.
    private void PlaySound(string key)
    {
        if (!IsOnline || RpgUtils.DistanceToPlayer(Owner) < Earshot)
            GlobalAudioManager.PlaySound(key, Owner);
    }

    private void SetCollidersEnabled(bool enabled)
    {
        foreach (Collider collider in _colliders)
            collider.Enabled = enabled;
    }
}
