namespace Sarvoki.Engine;

/// <summary>
/// Walks its object over the ground and round obstacles, and only when it is told to. The object's origin is its feet;
/// the capsule is its body, which others bump into.
/// </summary>
public sealed class Walker : CollisionCapsule, IMover
{
    private const float Gravity = 20f;

    private float _fallSpeed;

    public Walker() => Center = Vectors.Up * (Length * 0.5f);

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; set; } = 50f;

    /// <summary>The highest edge that it steps up, and down without falling.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The layers of the water in which it swims where it would lose its footing; without any it wades.</summary>
    public LayerMask SwimsIn { get; set; }

    /// <summary>How far below the surface the feet of a swimmer hang.</summary>
    public float SwimDepth { get; set; } = 0.6f;

    /// <summary>Whether the last move ended on the ground, or afloat.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether the last move ended in water too deep to stand in.</summary>
    public bool IsAfloat { get; private set; }

    /// <summary>Whether the last move made less than half of its way.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Walks at a speed for this frame or step, under gravity. The height of the velocity does not count.</summary>
    public void Walk(Vector3 velocity)
    {
        _fallSpeed = IsGrounded ? 0f : _fallSpeed + Gravity * Time.Delta;
        Move((velocity with { Y = -_fallSpeed }) * Time.Delta);
    }

    /// <summary>Makes as much of a shift as it can. A disabled walker stays where it is.</summary>
    public void Move(Vector3 shift)
    {
        if (!IsLive)
            return;
        Vector3 start = Owner.Position;
        Capsule body = Capsule;
        body = body.Moved(Vectors.Up * MathF.Max(start.Y + StepHeight * 0.5f - body.Bounds.Min.Y, 0f));
        Vector3 way = new Slide(World, this, MaxSlope).Along(body, shift.Flat());

        float lift = MathF.Max(body.Bounds.Center.Y - start.Y, StepHeight) + way.Length();
        float drop = MathF.Max(-shift.Y, 0f) + (IsGrounded && shift.Y <= 0f ? StepHeight + way.Length() : 0f);
        bool hasFooting = FindFooting(start + way, lift, drop, out RayHit footing);
        if (hasFooting && IsTooSteep(footing, start, way))
        {
            RayHit steep = footing;
            way = way.ProjectOnPlane(footing.Normal.Flat());
            // Where the way along the slope finds no ground, or more that is too steep, the walker stays where it
            // stood, still on what it found.
            if (!FindFooting(start + way, lift, drop, out footing) || IsTooSteep(footing, start, way))
                (way, footing) = (Vector3.Zero, steep with { Point = start });
        }

        IsGrounded = hasFooting && (shift.Y <= 0f || footing.Point.Y >= start.Y + shift.Y);
        IsAfloat = IsGrounded && SwimsIn.Contains(footing.Collider.Owner.Layer);
        IsBlocked = way.Length() < shift.Flat().Length() * 0.5f;
        Owner.Position = (start + way) with { Y = IsGrounded ? footing.Point.Y : start.Y + shift.Y };
    }

    private bool IsTooSteep(in RayHit footing, Vector3 start, Vector3 way) =>
        footing.Normal.Y < MathF.Cos(MaxSlope * Calc.ToRadians)
        && footing.Point.Y - start.Y > way.Length() * 0.5f + Calc.Tiny
        && way != Vector3.Zero;

    private bool FindFooting(Vector3 feet, float lift, float drop, out RayHit footing)
    {
        bool found = World.FindFooting(feet, lift, drop, out footing);
        if (SwimsIn == default)
            return found;
        Vector3 above = feet + Vectors.Up * (lift + SwimDepth);
        if (!Physics.CastDown(above, lift + drop, SwimsIn, out RayHit water, withTriggers: true))
            return found;
        Vector3 afloat = water.Point + Vectors.Down * SwimDepth;
        if (!found || afloat.Y > footing.Point.Y)
            footing = water with { Point = afloat };
        return true;
    }
}
