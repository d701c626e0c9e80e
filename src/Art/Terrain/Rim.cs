/*
 * Raises the ground outside an outline and yields a ring of boxes that closes it off. Shape adds
 * the noisy height wherever the blend weight is above zero and otherwise returns the height it was
 * given. Wall works apart from that, from points on the same outline.
 */
namespace Sarvoki.Art;

/// <summary>The edge of a place: the ground rises outside the outline, and an unseen wall stands on it.</summary>
public sealed class Rim : Landform
{
    private const float WallLength = 4f;
    private const float WallThickness = 3f;
    private const float WallHeight = 80f;
    private const float CrestWavelength = 34f;

    public required float Height { get; init; }

    internal override float WeightAt(Vector2 point) => Calc.SmoothStep(0f, Blend, Outside(point));

    /// <summary>
    /// At full weight, noise of 0.5 gives 0.35 + 0.65 = 1, so the ground rises by just Height.
    /// </summary>
    internal override float Shape(Vector2 point, float height) =>
        WeightAt(point) is > 0f and var weight
            ? height + Height * weight * (0.35f + 1.3f * LandNoise.Layered(point / CrestWavelength, seed: 7))
            : height;

    internal IEnumerable<Solid> Wall(float level)
    {
        // The number comes from a circle of the longest reach: 50 gives 314 / 4, cut to 78 boxes.
        int count = (int)(MathF.Tau * LongestReach / WallLength);
        for (int i = 0; i < count; i++)
        {
            Vector2 from = OnOutline((float)i / count, WallThickness / 2f);
            Vector2 span = OnOutline((i + 1f) / count, WallThickness / 2f) - from;
            // Each box is 1 longer than its span, so that neighbours overlap where the wall bends.
            yield return new SolidBox(
                new Vector3(from.X + span.X / 2f, level, from.Y + span.Y / 2f),
                new Vector3(WallThickness, WallHeight, span.Length() + 1f),
                Rotations.Looking(new Vector3(span.X, 0f, span.Y))
            );
        }
    }
}
