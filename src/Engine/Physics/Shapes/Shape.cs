namespace Sarvoki.Engine;

/// <summary>How far something is from a surface (negative inside it), and the direction that leads away from it.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal)
{
    public static Gap None => new(float.PositiveInfinity, Vectors.Up);

    public static Gap Smaller(Gap one, Gap other) => other.Distance < one.Distance ? other : one;
}

/// <summary>The geometry of a collider in world space. Every query is built on the ray cast and the gap to a point.</summary>
internal abstract class Shape(Collider collider)
{
    private const float Touching = 0.002f;
    private const float LongestSweepStep = 1f;
    private const int MostSweepSteps = 512;

    public Collider Collider { get; } = collider;
    public Bounds Bounds { get; protected set; }

    /// <summary>The grid's own notes: where it has filed the shape, and the last search that found it.</summary>
    public CellRange? Cells { get; set; }
    public long LastSearch { get; set; }

    /// <summary>Where a ray enters the shape, if it does within the reach. One that starts inside never does.</summary>
    public abstract Gap Cast(in Ray ray, float reach);

    /// <summary>The gap to a point. One wider than <paramref name="reach"/> may be answered as none.</summary>
    public abstract Gap GapTo(Vector3 point, float reach);

    /// <summary>The narrowest gap to a capsule; one that is open may be answered as none.</summary>
    public virtual Gap GapTo(in Capsule capsule)
    {
        // Beads this close together stand for the capsule to within an eighth of its radius.
        int links = (int)MathF.Ceiling(Vector3.Distance(capsule.Start, capsule.End) / MathF.Max(capsule.Radius, 0.05f));
        Gap gap = GapTo(capsule.Start, capsule.Radius);
        for (int i = 1; i <= links; i++)
            gap = Gap.Smaller(gap, GapTo(Vector3.Lerp(capsule.Start, capsule.End, (float)i / links), capsule.Radius));
        return gap with { Distance = gap.Distance - capsule.Radius };
    }

    /// <summary>How far a sphere gets along a ray. One that starts in touch with the shape is free to leave it.</summary>
    public Gap Sweep(in Ray ray, float radius, float reach)
    {
        if (!Bounds.Grown(radius + Touching).Clip(ray.Origin, ray.Direction, reach, out float travelled, out float end))
            return Gap.None;
        for (int step = 0; step < MostSweepSteps && travelled <= end; step++)
        {
            Gap gap = GapTo(ray.At(travelled), radius + LongestSweepStep);
            float free = gap.Distance - radius;
            if (free <= Touching && Vector3.Dot(gap.Normal, ray.Direction) < 0f)
                return gap with { Distance = travelled };
            travelled += Math.Clamp(free, free <= Touching ? radius * 0.25f + Touching : Touching, LongestSweepStep);
        }
        return Gap.None;
    }

    public bool Overlaps(Shape other) =>
        (this, other) switch
        {
            (_, RoundShape round) => GapTo(round.Capsule).Distance <= 0f,
            (RoundShape round, _) => other.GapTo(round.Capsule).Distance <= 0f,
            (BoxShape one, BoxShape two) => one.OverlapsBox(two),
            (_, BoxShape box) => GapTo(box.InnerCapsule).Distance <= 0f,
            (BoxShape box, _) => other.GapTo(box.InnerCapsule).Distance <= 0f,
            _ => Bounds.Intersects(other.Bounds),
        };
}
