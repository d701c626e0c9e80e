namespace Sarvoki.Art;

/// <summary>Makes the ground even: a building site, a plateau or, with a rise, a ramp.</summary>
public sealed class Terrace : Landform
{
    /// <summary>The height in the middle.</summary>
    public required float Level { get; init; }

    /// <summary>How much higher the ground is for each unit along x and z.</summary>
    public Vector2 Rise { get; init; }

    internal override float Shape(Vector2 point, float height) =>
        Calc.Lerp(height, Level + Vector2.Dot(point - At, Rise), WeightAt(point));
}
