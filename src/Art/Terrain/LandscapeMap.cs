/*
 * Draws a finished landscape pixel by pixel: water is coloured by its depth, and land takes the
 * landscape's own colours, lit by its slope.
 */
namespace Sarvoki.Art;

/// <summary>A picture of a landscape from above, with north (z) at the top, that covers its whole square.</summary>
public sealed class LandscapeMap : IRecipe<Texture>
{
    private static readonly Vector3 Light = new Vector3(-0.6f, 0.6f, 0.5f).Unit();

    [Authored]
    public Landscape Landscape { get; init; } = null!;

    public int Side { get; init; } = 512;
    public Color Shallows { get; init; } = new(0.45f, 0.76f, 0.78f);
    public Color Depths { get; init; } = new(0.17f, 0.48f, 0.68f);

    public Texture Make() => Pixels.Paint(Side, ColorOf);

    private Color ColorOf(int column, int row)
    {
        // Row 0 is the north edge, so z runs against the rows. The half samples the pixel's centre
        // and keeps both shares below 1.
        Vector2 share = new Vector2(column + 0.5f, Side - row - 0.5f) / Side;
        Vector2 point = (share - new Vector2(0.5f)) * Landscape.Size;
        float depth = Landscape.WaterDepthAt(point.X, point.Y);
        if (depth > 0f)
            return Color.Lerp(Shallows, Depths, depth / 2.5f);
        Texture colors = Landscape.Colors;
        // Flat ground comes to 0 and keeps its colour; slopes that face the light get brighter.
        float light = Vector3.Dot(Landscape.Heights.NormalAt(point.X, point.Y), Light) - Light.Y;
        return Pixels
            .Read(colors, (int)(share.X * colors.Width), (int)(share.Y * colors.Height))
            .Shaded(1f + light * 0.6f) with
        {
            A = 1f,
        };
    }
}
