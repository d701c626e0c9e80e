namespace Sarvoki.Engine;

/// <summary>What a body's own velocity may not change. Scripts and animations still move it any way they like.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    X = 2,
    Y = 4,
    Z = 8,
    Position = X | Y | Z,
    Rotation = 112,
    All = Position | Rotation,
}

/// <summary>
/// Makes its object fall, coast and stay out of obstacles, whoever moves it. The object's origin rests on the ground,
/// and the capsule on the object is what bumps into things. A body never spins by itself. While an animator applies root
/// motion, that alone moves the body, which keeps the speed when the root motion ends.
/// </summary>
public sealed class Body : Component, IMover, IRootMotionReceiver
{
    // A longer move between two looks is a teleport, and nothing on the way counts.
    private const float LongestMove = 4f;

    // Whoever holds a body's height eases it over bumps, and may leave the feet this share of the way to the hull's
    // middle under the ground meanwhile.
    private const float HeldLeeway = 0.4f;

    private readonly PhysicsWorld _world = Runtime.Current.Physics;
    private CollisionCapsule? _hull;
    private Animator? _animator;
    private Vector3 _settledAt;
    private Quaternion _settledRotation;

    public Vector3 Velocity { get; set; }
    public BodyConstraints Constraints { get; set; } = BodyConstraints.Rotation;
    public float Gravity { get; set; } = 9.81f;

    /// <summary>The rate at which the velocity fades, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Ground steeper than this many degrees is a wall.</summary>
    public float MaxSlope { get; set; } = 50f;

    /// <summary>Whether the ground stopped its fall in the last physics step.</summary>
    public bool IsResting { get; private set; }

    /// <summary>Puts the body somewhere at once, however near, and stops it.</summary>
    public void Teleport(Vector3 position)
    {
        Owner.Position = _settledAt = position;
        Owner.Snap();
        Velocity = Vector3.Zero;
    }

    public void OnRootMotion(Vector3 worldShift, float turnDegrees)
    {
        if (Time.Delta > 0f)
            Velocity = worldShift / Time.Delta;
        Owner.Position += worldShift;
        if (turnDegrees != 0f)
            Owner.Turn(0f, turnDegrees, 0f);
    }

    internal void Advance(float seconds)
    {
        IsResting = false;
        Settle();
        if (_animator is { IsLive: true, AppliesRootMotion: true })
            return;
        Vector3 free = new(Freedom(BodyConstraints.X), Freedom(BodyConstraints.Y), Freedom(BodyConstraints.Z));
        Velocity = (Velocity + Vectors.Down * Gravity * seconds) * free / (1f + Drag * seconds);
        if (Velocity == Vector3.Zero)
            return;
        Owner.Position += Velocity * seconds;
        Settle();
    }

    internal void Settle()
    {
        (Vector3 wanted, Quaternion rotation) = (Owner.Position, Owner.Rotation);
        Vector3 shift = wanted - _settledAt;
        if (shift == Vector3.Zero && rotation == _settledRotation)
            return;
        if (shift.Length() > LongestMove)
            (shift, Velocity) = (Vector3.Zero, Vector3.Zero);

        Vector3 position = wanted;
        float lift = 0f;
        if (_hull is { IsTrigger: false, IsDestroyed: false })
        {
            lift = _hull.Center.Y * Owner.Scale.Y;
            if (_hull.IsLive)
                position += SlideHull(_hull, shift, lift) - shift;
        }
        if (Vector3.Dot(position - wanted, Velocity) < 0f)
            Velocity = Velocity.ProjectOnPlane(position - wanted);

        // The hull keeps the body out of cliffs, so ground above the feet is ground to stand on.
        float leeway = Freedom(BodyConstraints.Y) == 0f ? lift * HeldLeeway : 0f;
        float reach = lift - leeway + MathF.Max(-shift.Y, 0f);
        if (_world.FindFooting(position + Vectors.Up * leeway, reach, drop: 0f, out RayHit footing))
        {
            position.Y = footing.Point.Y - leeway;
            IsResting = Velocity.Y < 0f;
            Velocity = Velocity with { Y = MathF.Max(Velocity.Y, 0f) };
        }
        if (position != wanted)
            Owner.Position = position;
        (_settledAt, _settledRotation) = (Owner.Position, rotation);
    }

    protected internal override void OnEnabled()
    {
        _hull = Owner.Find<CollisionCapsule>();
        _animator = Owner.Find<Animator>();
        _settledAt = Owner.Position;
        _world.Bodies.Add(this);
    }

    protected internal override void OnDisabled() => _world.Bodies.Remove(this);

    // A long hull can be turned into a wall, from where a push may lead out on the wrong side. So it only gives way,
    // and the last word is that of a ball over the feet, which no turn can move.
    private Vector3 SlideHull(CollisionCapsule hull, Vector3 shift, float lift)
    {
        var slide = new Slide(_world, hull, MaxSlope) { MeetsCliffs = true };
        Capsule capsule = hull.Capsule.Moved(-shift);
        var core = Capsule.Sphere(Owner.Position - shift + Vectors.Up * lift, capsule.Radius);
        return slide.Along(core, (slide with { Yields = true }).Along(capsule, shift));
    }

    private float Freedom(BodyConstraints axis) => (Constraints & axis) == 0 ? 1f : 0f;
}
