namespace Sarvoki.Art;

/// <summary>A hollow that is filled with water up to its outline. Its level must lie below the land round it.</summary>
public sealed class Basin : Landform
{
    private const float BankSlope = 0.14f;

    public required float Level { get; init; }
    public required float Depth { get; init; }

    /// <summary>How far from the shore the full depth is reached.</summary>
    public required float Shelf { get; init; }

    internal override float Shape(Vector2 point, float height)
    {
        if (!IsNear(point, Blend))
            return height;
        float outside = Outside(point);
        if (outside > 0f)
            return Calc.Lerp(
                MathF.Min(Level + outside * BankSlope, height),
                height,
                Calc.SmoothStep(0f, Blend, outside)
            );
        return Level - Calc.Lerp(MathF.Min(-outside * BankSlope, Depth), Depth, Calc.SmoothStep(0f, Shelf, -outside));
    }
}
