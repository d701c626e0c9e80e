/*
 * Drives one follower through its states. OnPhysicsStep finds the player, brings back a lost
 * follower, watches for a run, and then either lets a bite finish or has Act carry out one step of
 * _aiState. OnUpdate counts down the two timers and ends a fight whose time is up. Public methods
 * such as AttackEnemy, Eat and Idle merely change the state, and the next physics step follows it.
 * STATE_CHASING has two meanings: with _isAttackMode set the follower hunts the prey, otherwise
 * SimpleChasing takes over.
 */
namespace Vantoro;

/// <summary>The mate or a cub out in the world: it strolls near the player, runs with the pack, fights and eats.</summary>
[Requires(typeof(AnimalBehaviorTest), typeof(AnimalMotor), typeof(Stats), typeof(Animator), typeof(Walker))]
public sealed partial class PetAi : Component
{
    public const string CUBS = "Cubs";
    public const string ANIMALS = "Animals";
    public const float EPS = 0.01f;

    private const int FullTurn = 360;

    private static readonly ILog Log = LogManager.GetLogger(nameof(PetAi));
    private static readonly AnimatorKey Afloat = nameof(Afloat);
    private static readonly WholeSeconds Rest = new(3, 5);
    private static readonly WholeSeconds Stroll = new(2, 3);

    public float runAwayTime = 5f;

    /// <summary>Acts even before the mate is found.</summary>
    public bool IsInteractNotFound;

    private AnimalBehaviorTest _target = null!;
    private AnimalMotor _motor = null!;
    private Stats _stats = null!;
    private Animator _animator = null!;
    private Walker _walker = null!;
    private ModelView _view = null!;
    private AlignMeshWithGround _alignMeshWithGround = null!;
    /// <summary>
    /// Set by each physics step that finds a player. It is null before the first, so whatever reads
    /// it must run after that.
    /// </summary>
    private RpgPlayerController _player = null!;
    private Label? _name;
    private AiState _aiState;
    private WanderState _wanderingState;
    private Vector3 _strollDirection;
    /// <summary>
    /// Seconds left of the present rest or stroll. OnAttackEnded zeroes it when the prey is gone,
    /// so that Wander draws a new phase at once.
    /// </summary>
    private float _timeLeft;
    private bool _paused;

    static PetAi()
    {
        Log.Info("Log disabled");
        Log.IsEnabled = false;
    }

    public enum AiState
    {
        STATE_WANDERING = 0,
        STATE_CHASING = 1,
        STATE_ATTACKING = 2,
        STATE_EATING = 3,
    }

    public AiState State => _aiState;
    public float DistanceToPlayer => RpgUtils.DistanceToPlayer(Owner);

    private bool IsPlayerOutOfSense => DistanceToPlayer > _player.STATS.senseDistance;

    /// <summary>
    /// Without a GameController it may act. Otherwise the character screen must be closed, and the
    /// mate found unless IsInteractNotFound is set; failing that, OnPhysicsStep only lets it stand.
    /// </summary>
    private bool MayAct =>
        GameController.Instance is not { } game
        || (!game.IsOpenedCharacterScreen && (IsInteractNotFound || RpgData.FindMate));

    public void Idle() => (_aiState, _wanderingState) = (AiState.STATE_WANDERING, WanderState.STATE_IDLE);

    protected override void OnWake()
    {
        _target = Owner.Get<AnimalBehaviorTest>();
        _motor = Owner.Get<AnimalMotor>();
        _stats = Owner.Get<Stats>();
        _animator = Owner.Get<Animator>();
        _walker = Owner.Get<Walker>();
        _view = Owner.GetInChildren<ModelView>();
        _alignMeshWithGround = Owner.GetInChildren<AlignMeshWithGround>();
        _name = Owner.FindInChildren<Label>();
    }

    protected override void OnEnabled()
    {
        GameController.Instance?.OnPaused += OnPaused;
        GameController.Instance?.OnResumed += OnResumed;
    }

    protected override void OnDisabled()
    {
        GameController.Instance?.OnPaused -= OnPaused;
        GameController.Instance?.OnResumed -= OnResumed;
    }

    protected override void OnStart()
    {
        _target.OnAttackEnded += OnAttackEnded;
        if (RpgPlayerController.Instance is { } player)
            _walker.LetPass(player.Owner.Get<CollisionCapsule>());
        Physics.LetPass(Layers.IndexOf(ANIMALS), Layers.IndexOf(CUBS));
        _localOffset = new Vector3(Dice.Range(-PackWidth, PackWidth), 0f, Dice.Range(-PackLength, PackLength));
        // Read before the first chase, since ChaseAndAttack writes this value back into runSpeed.
        _ownRunSpeed = _stats.runSpeed;
        // Multiplied in place, so it must run only once: at scale 0.5 the depth is halved, and a
        // second run would quarter it.
        _walker.SwimDepth *= Owner.Scale.Y;
        SetUpLastSkin();
        StandOnGround();
    }

    protected override void OnUpdate()
    {
        if (_paused)
            return;
        _timeLeft = MathF.Max(_timeLeft - Time.Delta, 0f);
        // True only in the frame in which the time passes EPS, so a fight is stopped once. Each
        // AttackEnemy call sets the time back to 3 seconds, which keeps the fight going as long as
        // calls come in.
        if (_attackTimeLeft > EPS && (_attackTimeLeft -= Time.Delta) <= EPS)
            StopAttack();
        _animator.SetBool(Afloat, _walker.IsAfloat);
    }

    protected override void OnPhysicsStep()
    {
        if (_paused || RpgPlayerController.Instance is not { } player)
            return;
        _player = player;
        if (!MayAct)
        {
            Stand();
            return;
        }
        CatchUpIfLost();
        WatchForRun();
        // A bite is seen through, on the spot, whatever was decided meanwhile.
        if (_target.IsAttacking)
            FaceTarget();
        else
            Act();
    }

    private void Act()
    {
        // Leaving before SetPace keeps animation speed and ground alignment up to SimpleChasing.
        if (_aiState == AiState.STATE_CHASING && !_isAttackMode)
        {
            SimpleChasing();
            return;
        }
        SetPace(1f, isLevel: _walker.IsAfloat);
        switch (_aiState)
        {
            case AiState.STATE_WANDERING:
                Wander();
                break;
            case AiState.STATE_CHASING:
                ChaseAndAttack();
                break;
            case AiState.STATE_ATTACKING:
                FaceTarget();
                _target.Attack();
                break;
            case AiState.STATE_EATING:
                ShareMeal();
                break;
        }
    }

    private void Wander()
    {
        // Also in the middle of a rest or a stroll, which would give the player a lead of some thirty metres.
        if (IsPlayerOutOfSense)
        {
            _aiState = AiState.STATE_CHASING;
            return;
        }
        if (_timeLeft <= EPS)
            SwitchWanderState();
        if (_wanderingState == WanderState.STATE_IDLE)
        {
            Stand();
            return;
        }
        Steer(_strollDirection);
        _target.EnableState(AnimalState.ANIMAL_WALKING, force: false);
        _motor.Walk();
    }

    private void SwitchWanderState()
    {
        if (_wanderingState == WanderState.STATE_WALKING)
        {
            (_wanderingState, _timeLeft) = (WanderState.STATE_IDLE, Rest.Draw());
            return;
        }
        // Drawn once a stroll, relative to where it faces now: 90 means square to its present
        // heading. Steer then turns it there gradually.
        _strollDirection = Rotations.Around(Vectors.Up, Dice.Range(0, FullTurn)).Rotate(Owner.Forward);
        (_wanderingState, _timeLeft) = (WanderState.STATE_WALKING, Stroll.Draw());
    }

    private void SetUpLastSkin()
    {
        if (Owner.Find<CubIdHolder>() is { } cub)
            Owner.Get<CubSkinChanger>().ChangeSkin(SkinManager.GetLastSkinById(cub.Id));
    }

    private void OnPaused() => SetPaused(true);

    private void OnResumed() => SetPaused(false);

    /// <summary>
    /// The flag halts both OnUpdate and OnPhysicsStep, so the timers keep their values and go on
    /// from there.
    /// </summary>
    private void SetPaused(bool paused)
    {
        (_paused, _animator.Speed) = (paused, paused ? 0f : 1f);
        _name?.Owner.SetActive(!paused);
    }
}
