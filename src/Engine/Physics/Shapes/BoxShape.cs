/*
 * Answers casts and gap questions for a box that may be turned. Set stores the pose first, and the
 * rest works from it: points and rays are turned into the box's own axes, where it lies straight
 * around zero, and normals are turned back. Distances need no conversion, since a rotation keeps
 * lengths. A gap is negative inside the box.
 */
namespace Sarvoki.Engine;

internal sealed class BoxShape(Collider collider) : Shape(collider)
{
    /// <summary>
    /// Each step keeps two thirds of the axis, so 20 steps leave about 0.03% of it, or 0.0006 of an
    /// axis 2 long.
    /// </summary>
    private const int NarrowingSteps = 20;

    private Vector3 _center;
    private Vector3 _extents;
    private Quaternion _rotation;

    /// <summary>The largest capsule that fits along the longest side.</summary>
    public Capsule InnerCapsule
    {
        // With extents (2, 0.5, 1) the radius is 0.5 and the axis runs 1.5 either way, so the
        // round ends just reach the faces at 2.
        get
        {
            float radius = MathF.Min(_extents.X, MathF.Min(_extents.Y, _extents.Z));
            int longest = _extents.LargestAxis();
            Vector3 half = Axis(longest) * (_extents[longest] - radius);
            return new Capsule(_center - half, _center + half, radius);
        }
    }

    public void Set(Vector3 center, Vector3 size, Quaternion rotation)
    {
        (_center, _extents, _rotation) = (center, Vector3.Abs(size) * 0.5f, rotation);
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(rotation) with { Translation = center };
        Bounds = Bounds.Around(Vector3.Zero, _extents).Transformed(pose);
    }

    public override Gap Cast(in Ray ray, float reach)
    {
        Vector3 origin = ToLocal(ray.Origin);
        Vector3 direction = _rotation.Inverse().Rotate(ray.Direction);
        var box = Bounds.Around(Vector3.Zero, _extents);
        return !box.Contains(origin) && box.Clip(origin, direction, reach, out float distance, out _)
            ? new Gap(distance, NearestFace(origin + direction * distance).Normal)
            : Gap.None;
    }

    public override Gap GapTo(Vector3 point, float reach)
    {
        Vector3 local = ToLocal(point);
        Vector3 away = local - Vector3.Clamp(local, -_extents, _extents);
        float distance = away.Length();
        return distance > Calc.Tiny ? new Gap(distance, _rotation.Rotate(away / distance)) : NearestFace(local);
    }

    // Along a line the gap to a convex shape has a single minimum, so the search may drop a third at a time.
    public override Gap GapTo(in Capsule capsule)
    {
        (Vector3 start, Vector3 end) = (capsule.Start, capsule.End);
        Gap gap = GapTo((start + end) * 0.5f, 0f);
        float halfLength = Vector3.Distance(start, end) * 0.5f;
        // The gap changes by no more than the way moved along the axis, so here not even its ends
        // come within the radius.
        if (gap.Distance > halfLength + capsule.Radius)
            return Gap.None;
        for (int step = 0; step < NarrowingSteps && start != end; step++)
        {
            Vector3 third = (end - start) / 3f;
            (Gap first, Gap second) = (GapTo(start + third, 0f), GapTo(end - third, 0f));
            gap = Gap.Smaller(first, second);
            if (first.Distance < second.Distance)
                end -= third;
            else
                start += third;
        }
        return gap with { Distance = gap.Distance - capsule.Radius };
    }

    /// <summary>
    /// Tries the 15 axes that can part two boxes: three from each and nine from crossed edges.
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool OverlapsBox(BoxShape other)
    {
        for (int i = 0; i < 3; i++)
        {
            if (Separates(Axis(i)) || Separates(other.Axis(i)))
                return false;
            for (int j = 0; j < 3; j++)
            {
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)).Unit()))
                    return false;
            }
        }
        return true;

        bool Separates(Vector3 axis) =>
            MathF.Abs(Vector3.Dot(other._center - _center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
    }

    private Vector3 Axis(int index) => _rotation.Rotate(Vector3.Zero.WithElement(index, 1f));

    private Vector3 ToLocal(Vector3 point) => _rotation.Inverse().Rotate(point - _center);

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(_rotation.Inverse().Rotate(axis)), _extents);

    private Gap NearestFace(Vector3 local)
    {
        // Inside, the elements are negative and the largest belongs to the nearest face: extents
        // (2, 1, 1) and a point at (1.5, 0.2, 0) give -0.5 along X.
        Vector3 beyond = Vector3.Abs(local) - _extents;
        int axis = beyond.LargestAxis();
        return new Gap(beyond[axis], Axis(axis) * MathF.CopySign(1f, local[axis]));
    }
}
