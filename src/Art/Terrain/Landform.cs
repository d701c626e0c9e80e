using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>A roundish stretch of a landscape that shapes or colours the ground. Points are x and z.</summary>
public abstract class Landform : IContentType
{
    public Vector2 At { get; init; }
    public required Vector2 Radius { get; init; }

    /// <summary>The compass heading of its own z axis.</summary>
    public float Heading
    {
        get;
        init => (field, ToOwnAxes) = (value, Matrix3x2.CreateRotation(value * Calc.ToRadians));
    }

    /// <summary>From 0 for an ellipse to 1 for a rectangle.</summary>
    public float Squareness { get; init; }

    /// <summary>The share of the radius by which the outline wanders.</summary>
    public float Roughness { get; init; } = 0.15f;

    /// <summary>Over what distance outside the outline it fades into the land round it.</summary>
    public float Blend { get; init; } = 6f;

    /// <summary>The colour of its grass; the alpha says how much it replaces the usual one.</summary>
    public Color Grass { get; init; }

    /// <summary>The colour of its bare ground; the alpha says how much of it is bare.</summary>
    public Color Soil { get; init; }

    /// <summary>What is scattered over the whole place, on its rim, keeps off it.</summary>
    public bool IsClear { get; init; }

    private Matrix3x2 ToOwnAxes { get; init; } = Matrix3x2.Identity;

    /// <summary>How far a point lies outside the outline, measured from the middle; below 0 inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal float Outside(Vector2 point)
    {
        float distance = Vector2.Distance(point, At);
        return distance - ReachTowards(distance > Calc.Tiny ? (point - At) / distance : Vector2.UnitX);
    }

    /// <summary>A quick test that is true of every point up to <paramref name="margin"/> outside the outline.</summary>
    internal bool IsNear(Vector2 point, float margin) =>
        Vector2.DistanceSquared(point, At) < (LongestReach + margin) * (LongestReach + margin);

    internal float LongestReach => MathF.Max(Radius.X, Radius.Y) * (1f + Roughness) * (1f + Squareness * 0.42f);

    /// <summary>The point at a share of the way round the outline, moved outwards by <paramref name="offset"/>.</summary>
    internal Vector2 OnOutline(float share, float offset)
    {
        (float sine, float cosine) = float.SinCosPi(2f * share);
        var direction = new Vector2(sine, cosine);
        return At + direction * (ReachTowards(direction) + offset);
    }

    internal virtual float Shape(Vector2 point, float height) => height;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal virtual float WeightAt(Vector2 point) =>
        IsNear(point, Blend) ? Calc.SmoothStep(Blend, 0f, Outside(point)) : 0f;

    private float ReachTowards(Vector2 direction)
    {
        Vector2 scaled = Vector2.Abs(Vector2.Transform(direction, ToOwnAxes) / Radius);
        float wander = LandNoise.Layered(direction * 1.7f + At + Radius, seed: 0) * 2f - 1f;
        return (1f + Roughness * wander) / Calc.Lerp(scaled.Length(), MathF.Max(scaled.X, scaled.Y), Squareness);
    }
}
