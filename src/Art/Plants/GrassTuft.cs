using SkiaSharp;

namespace Sarvoki.Art;

/// <summary>A fan of blades that fits a triangle standing on its point, so that a whole tuft costs one triangle.</summary>
public sealed class GrassTuft : IRecipe<Texture>
{
    private const int Size = 256;

    public int Blades { get; init; } = 15;
    public float BladeWidth { get; init; } = 0.05f;

    public Texture Make()
    {
        var random = new Random(Blades);
        using var painter = new LeafPainter(Size, Size);
        painter.Focus(SKRect.Create(Size, Size));
        for (int i = 0; i < Blades; i++)
        {
            float side = (i + random.NextSingle()) / Blades * 2f - 1f;
            float height = random.Between(0.1f, 0.96f);
            var tip = new Vector2(side * (height + 1f) * 0.47f, height);
            var root = new Vector2(side * 0.1f + random.Spread(0.12f), -0.9f);
            painter.Leaf(root, tip, BladeWidth, random.Between(0.8f, 1f), bend: side * 0.06f + random.Spread(0.04f));
        }
        return painter.ToTexture();
    }
}
