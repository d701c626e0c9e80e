/*
 * Answers ray casts and gap queries for a capsule by formula, not by sampling. A gap is the
 * distance to the capsule's axis less the radius; a cast takes the earliest entry into either end
 * sphere or the side between them. Setting the capsule also refreshes the bounds, with which a
 * cast rejects misses early.
 */
namespace Sarvoki.Engine;

/// <summary>A sphere or a capsule.</summary>
internal sealed class RoundShape(Collider collider) : Shape(collider)
{
    public Capsule Capsule
    {
        get;
        set => (field, Bounds) = (value, value.Bounds);
    }

    public override Gap Cast(in Ray ray, float reach)
    {
        if (
            GapTo(ray.Origin, reach).Distance < 0f
            || !Bounds.Clip(ray.Origin, ray.Direction, reach, out float near, out _)
        )
            return Gap.None;

        // Solved from close by, because the squares of a long ray's numbers would swallow a thin trunk.
        near -= Capsule.Radius;
        Vector3 origin = ray.At(near);
        float toEnd = MathF.Min(
            Entry(origin - Capsule.Start, ray.Direction),
            Entry(origin - Capsule.End, ray.Direction)
        );
        // The entries count from the moved origin, so near is added back.
        float distance = near + MathF.Min(toEnd, EntryOfSide(origin, ray.Direction));
        return distance >= 0f && distance <= reach && float.IsFinite(distance)
            ? new Gap(distance, GapTo(ray.At(distance), reach).Normal)
            : Gap.None;
    }

    public override Gap GapTo(Vector3 point, float reach)
    {
        Vector3 away = point - Capsule.ClosestOnAxis(point);
        float distance = away.Length();
        // A point on the axis has no direction away from it, so Right stands in.
        return new Gap(distance - Capsule.Radius, distance > Calc.Tiny ? away / distance : Vectors.Right);
    }

    public override Gap GapTo(in Capsule capsule)
    {
        Gap gap = GapTo(capsule.ClosestOnAxis(Capsule), capsule.Radius);
        return gap with { Distance = gap.Distance - capsule.Radius };
    }

    private float EntryOfSide(Vector3 origin, Vector3 direction)
    {
        Vector3 axis = Capsule.End - Capsule.Start;
        float distance = Entry((origin - Capsule.Start).ProjectOnPlane(axis), direction.ProjectOnPlane(axis));
        float along = Vector3.Dot(origin + direction * distance - Capsule.Start, axis);
        // The entry is into an endless cylinder, so hits beyond the ends are dropped. A sphere's
        // axis is zero, which leaves along at 0 and the ends to decide.
        return along > 0f && along < axis.LengthSquared() ? distance : float.PositiveInfinity;
    }

    /// <summary>When a point that moves from the offset along the direction first comes within the radius of zero.</summary>
    private float Entry(Vector3 offset, Vector3 direction)
    {
        float speed = direction.LengthSquared();
        float approach = -Vector3.Dot(offset, direction);
        // With radius 1, offset (-5, 0, 0) and direction (1, 0, 0), approach is 5 and root is 25 -
        // 24 = 1, so the entry is at 4. A negative root is a miss.
        float root = approach * approach - speed * (offset.LengthSquared() - Capsule.Radius * Capsule.Radius);
        return root < 0f || speed < Calc.Tiny ? float.PositiveInfinity : (approach - MathF.Sqrt(root)) / speed;
    }
}
