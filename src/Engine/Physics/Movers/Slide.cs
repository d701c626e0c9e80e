namespace Sarvoki.Engine;

/// <summary>Moves a capsule through the world, sliding along whatever is in its way.</summary>
internal readonly struct Slide(PhysicsWorld world, Collider mover, float maxSlope)
{
    private const int MostPasses = 3;
    private const int MostStrides = 32;
    private const float Slack = 0.001f;

    private readonly float _flattest = MathF.Cos(maxSlope * Calc.ToRadians);

    /// <summary>Whether height fields are in the way too, where they are steep.</summary>
    public bool MeetsCliffs { get; init; }

    /// <summary>Lets the capsule into gaps that are too narrow for it, as far as the pushes allow.</summary>
    public bool Yields { get; init; }

    /// <summary>
    /// The part of the shift that the capsule can make. It is only ever turned aside, never lifted: ground that can be
    /// stood on is left to the caller.
    /// </summary>
    public Vector3 Along(in Capsule capsule, Vector3 shift)
    {
        List<Shape> blockers = world.Blockers;
        Bounds swept = capsule.Bounds.Including(capsule.Moved(shift).Bounds).Grown(capsule.Radius);
        world.Collect(swept, world.LayersBlocking(mover.Owner.Layer), triggers: false, blockers);
        for (int i = blockers.Count - 1; i >= 0; i--)
        {
            Collider other = blockers[i].Collider;
            if (!MeetsCliffs && blockers[i] is GroundShape || other.Owner.IsWithin(mover.Owner) || mover.Passes(other))
                blockers.RemoveAt(i);
        }
        if (blockers.Count == 0)
            return shift;

        // No stride is long enough to carry the capsule's axis across a thin wall.
        int strides = Math.Clamp((int)MathF.Ceiling(shift.Length() / (capsule.Radius * 0.5f)), 1, MostStrides);
        Vector3 made = Vector3.Zero;
        for (int stride = 0; stride < strides; stride++)
        {
            Vector3 next = made + shift / strides;
            float depth = PushOut(capsule, ref next);
            // In a gap that is too narrow the pushes cancel out, and the capsule must not creep in deeper.
            if (!Yields && depth > Slack && depth > DeepestAt(capsule.Moved(made)))
                next = made;
            made = next;
        }
        return made;
    }

    /// <summary>Answers how deep the capsule is still in something afterwards.</summary>
    private float PushOut(in Capsule capsule, ref Vector3 shift)
    {
        for (int pass = 0; pass < MostPasses; pass++)
        {
            Vector3 before = shift;
            foreach (Shape blocker in world.Blockers)
                shift += PushFrom(blocker, capsule.Moved(shift));
            if (shift == before)
                return 0f;
        }
        return DeepestAt(capsule.Moved(shift));
    }

    private float DeepestAt(in Capsule capsule)
    {
        float deepest = 0f;
        foreach (Shape blocker in world.Blockers)
            deepest = MathF.Max(deepest, PushFrom(blocker, capsule).Length());
        return deepest;
    }

    private Vector3 PushFrom(Shape blocker, in Capsule capsule)
    {
        if (!blocker.Bounds.Intersects(capsule.Bounds))
            return Vector3.Zero;
        (float distance, Vector3 normal) = blocker.GapTo(capsule);
        if (distance > -Slack || normal.Y >= _flattest && world.Walkable.Contains(blocker.Collider.Owner.Layer))
            return Vector3.Zero;

        const float mostlySideways = 0.5f;
        float sideways = normal.Flat().Length();
        Vector3 away = sideways > Calc.Tiny ? normal.Flat() : (capsule.Bounds.Center - blocker.Bounds.Center).Flat();
        return away.Unit() * MathF.Min(-distance / MathF.Max(sideways, mostlySideways), capsule.Radius);
    }
}
