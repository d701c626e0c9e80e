namespace Vantoro;

/// <summary>The flying pet: it hovers about its owner's animal, and catches up when that has gone on.</summary>
[Requires(typeof(PetSkin), typeof(Animator))]
public sealed partial class DecorPetAi : NetworkComponent
{
    public const float Delay = 5f;

    /// <summary>From so far above, a pet finds the ground wherever it is.</summary>
    public const float DropHeight = 25f;

    private const float GroundReach = 1000f;
    private const float ChaseBoost = 2.2f;
    private const float Arrived = 0.1f;
    private const float TurnRate = 10f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(DecorPetAi));
    private static readonly AnimatorKey MoveVar = "Moving";

    private bool _isGroundLost;

    [Authored]
    private LayerMask _terrainMask;

    [Authored]
    private float _flyRadius = 10f;

    [Authored]
    private float _speed = 5f;

    [Authored]
    private float _flyHeight = 2f;

    private Animator _animator = null!;
    private float _timerBeforeMove = Delay;
    private PetState _currentState;
    private Vector3 _target;
    private Vector3 _currentPos;
    private SceneObject? _pc;

    public enum PetState
    {
        ChasingPlayer = 0,
        MovingToTarget = 1,
        Idle = 2,
    }

    public PetSkin Skins { get; private set; } = null!;
    public PetState State => _currentState;

    // An owner that has left the room is gone a moment before its pet.
    private Vector3 PlayerPlace => (_pc.OrNull()?.Position ?? _currentPos).Flat();

    protected override void OnWake()
    {
        Skins = Owner.Get<PetSkin>();
        _animator = Owner.Get<Animator>();
        _currentPos = Owner.Position;
        if (!IsMultiplayerDummy)
            _pc = RpgPlayerController.Instance?.Owner;
    }

    protected override void OnUpdate()
    {
        SetHeight();
        switch (_currentState)
        {
            case PetState.ChasingPlayer:
                FlyTo(PlayerPlace, _speed * ChaseBoost, _flyRadius / 2f);
                break;
            case PetState.MovingToTarget:
                FlyTo(_target, _speed, Arrived);
                break;
            case PetState.Idle:
                Hover();
                break;
        }
        Owner.Position = _currentPos;
    }

    private void SetHeight()
    {
        // The second look is for a pet that has flown into a cliff, and has the ground above it.
        bool wasLost = _isGroundLost;
        _isGroundLost = !(
            FindGround(_currentPos, out RayHit ground) || FindGround(_currentPos + Vectors.Up * DropHeight, out ground)
        );
        if (!_isGroundLost)
            _currentPos.Y = ground.Point.Y + _flyHeight;
        // Once for each time it is lost, not each frame. On a copy the place is the owner's word, and may be anything.
        else if (!wasLost && IsMultiplayerDummy)
            Log.WarnF("Ground not found");
        else if (!wasLost)
            Log.Err("Ground not found");
    }

    private bool FindGround(Vector3 from, out RayHit ground) =>
        Physics.CastDown(from, GroundReach, _terrainMask, out ground, withTriggers: true);

    private void FlyTo(Vector3 place, float speed, float within)
    {
        Vector3 way = (place - _currentPos).Flat();
        if (way.Length() <= within)
        {
            ReachTarget();
            return;
        }
        _animator.SetBool(MoveVar, true);
        _currentPos += way.ClampLength(speed * Time.Delta);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.Looking(way), Calc.Damp(TurnRate, Time.Delta));
    }

    private void Hover()
    {
        _animator.SetBool(MoveVar, false);
        if (IsMultiplayerDummy)
            return;
        _timerBeforeMove = MathF.Max(_timerBeforeMove - Time.Delta, 0f);
        if (_timerBeforeMove > 0f)
            return;
        if (Vector3.Distance(PlayerPlace, _currentPos.Flat()) > _flyRadius)
            ChasePlayer();
        else
            SetNewTarget(PlayerPlace + new Vector3(StrollOffset(), 0f, StrollOffset()));
    }

    private float StrollOffset() => Dice.Range(-_flyRadius, _flyRadius);
}
