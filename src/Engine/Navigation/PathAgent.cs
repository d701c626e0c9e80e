namespace Sarvoki.Engine;

/// <summary>
/// Walks its object to a destination along a path of the <see cref="WalkableArea"/> it stands in, or straight there
/// when it stands in none. The object needs a collider of its own for triggers to notice it.
/// </summary>
public sealed class PathAgent : Component, IMover
{
    // A destination that is set anew in every frame is worth a new search only once it has moved this far.
    private const float StaleGoal = 0.5f;
    private const float CornerReach = 0.25f;
    private const float Arrived = 0.02f;
    private const float HighestStep = 0.6f;
    private const float LongestDrop = 10f;

    private readonly PhysicsWorld _world = Runtime.Current.Physics;
    private readonly List<Vector3> _corners = [];
    private WalkableArea? _area;
    private int _areaVersion;
    private Vector3 _plannedGoal;
    private Vector3 _lastPosition;
    private bool _leadsToGoal;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 10f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 300f;

    public float StoppingDistance { get; set; }

    /// <summary>While false the agent only advises, through <see cref="DesiredVelocity"/>.</summary>
    public bool MovesOwner { get; set; } = true;

    /// <summary>Halts the agent, which keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Null drops the path.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            bool isNew =
                field is null || value is null || Vector3.Distance(value.Value.Flat(), _plannedGoal) > StaleGoal;
            field = value;
            if (isNew)
                Plan();
            else if (_leadsToGoal)
                _corners[^1] = value!.Value.Flat();
        }
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the rest of the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            (float length, Vector3 from) = (0f, Owner.Position.Flat());
            foreach (Vector3 corner in _corners)
                (length, from) = (length + Vector3.Distance(from, corner), corner);
            return length;
        }
    }

    /// <summary>Towards the next corner, and slow enough to halt at the end.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            float room = RemainingDistance - StoppingDistance;
            return IsStopped || _corners.Count == 0 || room <= Arrived
                ? Vector3.Zero
                : (_corners[0] - Owner.Position.Flat()).Unit() * MathF.Min(Speed, MathF.Sqrt(Acceleration * room));
        }
    }

    protected internal override void OnEnabled()
    {
        Velocity = Vector3.Zero;
        Plan();
    }

    protected internal override void OnUpdate()
    {
        bool wasMovedAway =
            Vector3.Distance(Owner.Position.Flat(), _lastPosition) > (MovesOwner ? StaleGoal : 4f * StaleGoal);
        if (wasMovedAway || _area is not null && _area.Version != _areaVersion)
            Plan();
        float cornerReach = MathF.Max(MovesOwner ? CornerReach : 4f * CornerReach, Speed * Time.Delta);
        while (_corners.Count > 1 && Vector3.Distance(Owner.Position.Flat(), _corners[0]) < cornerReach)
            _corners.RemoveAt(0);
        if (MovesOwner)
            Advance(Time.Delta);
    }

    private void Plan()
    {
        _corners.Clear();
        _lastPosition = Owner.Position.Flat();
        (_area, _leadsToGoal) = (null, false);
        if (Destination is not { } goal)
            return;
        _plannedGoal = goal.Flat();
        foreach (WalkableArea area in _world.Areas)
            _area ??= area.Bounds.Contains(Owner.Position) ? area : null;
        if (_area is null)
            _corners.Add(_plannedGoal);
        _leadsToGoal = _area?.FindPath(Owner.Position, goal, _corners) ?? true;
        _areaVersion = _area?.Version ?? 0;
    }

    private void Advance(float seconds)
    {
        Vector3 desired = DesiredVelocity;
        float speed = Velocity.Length();
        Vector3 direction = Velocity.Unit();
        if (desired != Vector3.Zero)
        {
            // It turns before it hurries, so that it neither walks sideways nor swings wide of the path.
            direction = desired.Unit();
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.Looking(direction), TurnSpeed * seconds);
            desired *= MathF.Max(Vector3.Dot(Owner.Forward, direction), 0f);
        }
        Velocity = direction * Calc.MoveTowards(speed, desired.Length(), Acceleration * seconds);

        Vector3 position =
            Owner.Position + (Velocity * seconds).ClampLength(_corners.Count > 0 ? RemainingDistance : Speed);
        if (_world.FindFooting(position, HighestStep, LongestDrop, out RayHit footing))
            position = footing.Point;
        if (position != Owner.Position)
            Owner.Position = position;
        _lastPosition = position.Flat();
    }
}
