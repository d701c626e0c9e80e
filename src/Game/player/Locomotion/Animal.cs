namespace KelmoraAnimations;

/// <summary>
/// Moves a four-legged animal. The animation's root motion carries it; this component feeds the animator, adds a little
/// push and turn, and keeps the body on the ground or afloat.
/// </summary>
[Requires(typeof(Animator))]
public partial class Animal : NetworkComponent, ICheckable
{
    private const int PivotCount = 3;

    private static readonly ILog Log = LogManager.GetLogger("AnimalMovement");

    public int animalTypeID;
    public LayerMask GroundLayer;
    public Ground StartSpeed = Ground.walk;

    /// <summary>How high the hip and chest pivots stand above the ground, at scale 1.</summary>
    public float height;

    public float WalkSpeed = 1f;
    public float TrotSpeed = 1f;
    public float RunSpeed = 1f;
    public float TurnSpeed;

    /// <summary>Half the rise from hip to chest at which the animal can climb no further.</summary>
    public float maxSlope;

    /// <summary>The idle cycles after which it lies down.</summary>
    public int GotoSleep;

    public float SnapToGround = 20f;

    /// <summary>Makes <see cref="Shift"/> cycle through the gaits, where it would add one.</summary>
    public bool swapSpeed;

    /// <summary>How far the hip and chest pivots ride above the surface while it swims.</summary>
    public float waterLine;

    public float swimSpeed = 1f;
    public float life = 3f;
    public float defense;
    public float attackStrength;

    private Animator _animator = null!;
    private Body _body = null!;
    private Pivots _Hip = null!;
    private Pivots _Chest = null!;
    private Pivots _waterPivot = null!;
    private StateInfo _currentState;

    public enum Ground
    {
        walk = 1,
        trot = 2,
        run = 3,
    }

    public static BodyConstraints StillConstraints => BodyConstraints.Y | BodyConstraints.Rotation;

    public int idInt { get; private set; } = 1;
    public float idfloat { get; private set; }

    public void ActionEmotion(int ID) => ActionID = ID;

    public void SetIntID(int value) => idInt = value;

    public void SetFloatID(float value) => idfloat = value;

    public void SetIntIDRandom(int range) => idInt = Dice.Range(1, range + 1);

    public void EnterWater(bool water) => isInWater = water;

    public void Attacking(bool attack)
    {
        IsAttacking = attack;
        Log.InfoF("Setting attack to {0}", attack);
    }

    public void getDamaged(DamageValues dv)
    {
        life -= dv.Amount - defense;
        if (life > 0f)
        {
            Damaged |= _currentState.Tag != AnimalTags.Damage;
            HitDirection = (dv.Theircenter - dv.Mycenter).Unit();
        }
        else if (!Death)
        {
            _animator.SetTrigger(HashIDsAnimal.Death);
            Death = true;
        }
    }

    public bool isJumping() => _animator.Current.Tag == AnimalTags.Jump || _animator.Next.Tag == AnimalTags.Jump;

    /// <summary>Whether a jump is at most (with <paramref name="half"/>) or at least that far on.</summary>
    public bool isJumping(float normalizedTime, bool half)
    {
        return Matches(_animator.Current) || Matches(_animator.Next);

        bool Matches(StateInfo state) =>
            state.Tag == AnimalTags.Jump
            && (half ? state.NormalizedTime <= normalizedTime : state.NormalizedTime >= normalizedTime);
    }

    public IEnumerable<string> FindFaults()
    {
        if (Owner.GetAllInChildren<Pivots>().Count < PivotCount)
            yield return "needs a hip, a chest and a water pivot, in that order";
        if (maxSlope <= 0f)
            yield return "maxSlope must be above 0";
        if (Owner.Find<Body>() is null || Owner.Find<Animator>() is null)
            yield return "needs a Body and an Animator";
    }

    protected override void OnWake()
    {
        _animator = Owner.Get<Animator>();
        _animator.SetInt(HashIDsAnimal.Type, animalTypeID);
        if (LoadingSceneController.IsMultiplayerScene && !IsMine)
            Destroy();
    }

    protected override void OnStart()
    {
        _body = Owner.Get<Body>();
        List<Pivots> pivots = Owner.GetAllInChildren<Pivots>();
        (_Hip, _Chest, _waterPivot) = (pivots[0], pivots[1], pivots[2]);
        _waterLayer = Layers.Mask("Water");
        scaleFactor = Owner.LocalScale.Y;
        GroundSpeed = (int)StartSpeed;
        SpeedCount = (int)StartSpeed - 1;
    }

    protected override void OnUpdate()
    {
        // The controls go unread after death, so what they said last would go on for ever.
        if (Death)
            (MovementAxis, speed, direction) = (Vector3.Zero, 0f, 0f);
        AddTurn();
        AddPush();
        ChooseGait();
        FollowInput();
    }

    protected override void OnLateUpdate() => LinkAnimator();

    protected override void OnPhysicsStep()
    {
        _currentState = _animator.Current;
        FitToGround();
        TestFall();
        TestSwim();
    }
}
