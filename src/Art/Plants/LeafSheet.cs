/*
 * Lays out eight plant cut-outs in one texture of four columns and two rows. Make focuses the
 * painter on each kind's tile in turn and lets Paint choose the drawing, while UvOf later finds
 * the same tile for the plants' vertices. The number of a LeafKind sets its tile in both places
 * and also seeds its random numbers, so the sheet comes out the same each time and reordering the
 * kinds changes the pictures.
 */
using SkiaSharp;

namespace Sarvoki.Art;

/// <summary>The tiles of the <see cref="LeafSheet"/>, row by row.</summary>
public enum LeafKind
{
    Fine,
    Broad,
    Feather,
    Needles,
    Reeds,
    Stems,
    Blossoms,
    Blade,
}

/// <summary>The grey cut-outs from which all plants take their leaves; the plant gives the colour.</summary>
public sealed class LeafSheet : IRecipe<Texture>
{
    /// <summary>
    /// Columns times Rows must cover the LeafKind values; a ninth kind would fall in a third row,
    /// below the bitmap.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 2;
    private const int TileSize = 256;

    /// <summary>
    /// Counter to the usual reading order: bottom left, top left, top right, bottom right. Foliage
    /// and Stalks add their vertices in this order and join them as one quad.
    /// </summary>
    internal static readonly Vector2[] Corners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];

    /// <summary>
    /// Stems and Blossoms share these places, because Stalks lays one card over the other. A flower
    /// reaches 0.23 from its head, so a head must stay within 0.77 of the middle on both axes to
    /// avoid being clipped.
    /// </summary>
    private static readonly Vector2[] FlowerHeads =
    [
        new(-0.66f, 0.18f),
        new(-0.3f, 0.7f),
        new(0.02f, 0.1f),
        new(0.36f, 0.58f),
        new(0.7f, 0f),
    ];

    public Texture Make()
    {
        using var painter = new LeafPainter(Columns * TileSize, Rows * TileSize);
        foreach (LeafKind kind in Enum.GetValues<LeafKind>())
        {
            painter.Focus(
                SKRect.Create((int)kind % Columns * TileSize, (int)kind / Columns * TileSize, TileSize, TileSize)
            );
            Paint(kind, painter, new Random((int)kind));
        }
        return painter.ToTexture();
    }

    /// <summary>Where a point of a tile, from -1 to 1 with y up, lies on the sheet.</summary>
    internal static Vector2 UvOf(LeafKind kind, Vector2 point) =>
        new(
            ((int)kind % Columns + 0.5f + point.X * 0.49f) / Columns,
            ((int)kind / Columns + 0.5f - point.Y * 0.49f) / Rows
        );

    private static void Paint(LeafKind kind, LeafPainter painter, Random random)
    {
        switch (kind)
        {
            case LeafKind.Fine:
                PaintSpray(painter, random, count: 520, length: 0.17f, width: 0.075f);
                break;
            case LeafKind.Broad:
                PaintSpray(painter, random, count: 110, length: 0.33f, width: 0.17f);
                break;
            case LeafKind.Feather:
                PaintFeather(painter, random, pairs: 20, width: 0.1f, sweep: 0.22f);
                break;
            case LeafKind.Needles:
                PaintFeather(painter, random, pairs: 15, width: 0.26f, sweep: 0.4f);
                break;
            case LeafKind.Reeds:
                PaintReeds(painter, random);
                break;
            case LeafKind.Stems:
                PaintStems(painter, random);
                break;
            case LeafKind.Blossoms:
                PaintBlossoms(painter);
                break;
            case LeafKind.Blade:
                // The root lies below the tile, so the clip cuts off the pointed foot and the
                // blade is broad at the bottom edge. The second, darker leaf is its midrib.
                painter.Leaf(new(0f, -1.5f), new(0f, 0.97f), 1.8f, 1f);
                painter.Leaf(new(0f, -1.5f), new(0f, 0.9f), 0.5f, 0.85f);
                break;
        }
    }

    // From the rim inwards and from dark to light, so that the leaves overlap like tiles.
    private static void PaintSpray(LeafPainter painter, Random random, int count, float length, float width)
    {
        // A dark disc behind the leaves fills the gaps between them near the middle.
        painter.Dot(Vector2.Zero, 0.5f, 0.7f);
        for (int i = count; i > 0; i--)
        {
            float angle = i * Directions.GoldenAngle;
            // The sine gives the crown five lobes, from 0.72 to 1 of the full reach. Taking off
            // the length keeps the tips in the tile: for Fine, 0.78 + 0.17 * 1.1 is about 0.97.
            float reach = (0.95f - length) * (0.86f + 0.14f * MathF.Sin(angle * 5f));
            // The square root spreads the leaves evenly over the area; without it they would crowd
            // at the centre.
            Vector2 root = Towards(angle) * MathF.Sqrt((float)i / count) * reach;
            Vector2 tip = root + Towards(angle + random.Spread(0.9f)) * length * random.Between(0.8f, 1.1f);
            painter.Leaf(root, tip, width, random.Between(0.74f, 0.94f) + root.Y * 0.08f);
        }
    }

    private static void PaintFeather(LeafPainter painter, Random random, int pairs, float width, float sweep)
    {
        for (int i = pairs - 1; i >= 0; i--)
        {
            float share = (float)i / pairs;
            var root = new Vector2(0f, Calc.Lerp(-0.9f, 1f - sweep, share));
            // The leaflets are 0.61 long at the foot, longest a little over a third of the way up,
            // and short at the top.
            float reach = 0.95f * MathF.Sin(MathF.PI * (0.22f + 0.76f * share));
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                painter.Leaf(root, root + new Vector2(side * reach, sweep), width, random.Between(0.78f, 1f));
        }
        // The rib comes last, to cover the roots of the leaflets.
        painter.Leaf(new(0f, -1.2f), new(0f, 0.97f), 0.1f, 0.9f);
    }

    private static void PaintReeds(LeafPainter painter, Random random)
    {
        for (int i = 0; i < 18; i++)
        {
            float lean = random.Spread(0.9f);
            var tip = new Vector2(lean, random.Between(0.1f, 0.8f));
            painter.Leaf(new(lean * 0.4f, -1.5f), tip, 0.1f, random.Between(0.72f, 1f), bend: lean * 0.16f);
        }
        foreach (Vector2 head in (ReadOnlySpan<Vector2>)[new(-0.35f, 0.6f), new(0.05f, 0.78f), new(0.42f, 0.5f)])
        {
            var foot = new Vector2(head.X * 0.3f, -1.2f);
            Vector2 along = Vector2.Normalize(head - foot);
            painter.Line(foot, head + along * 0.18f, 0.025f, LeafPainter.Grey(0.85f));
            // A colour and not a grey, so the head differs in hue from the leaves under the same
            // tint.
            painter.Line(head - along * 0.14f, head + along * 0.06f, 0.1f, new SKColor(190, 100, 110));
        }
    }

    private static void PaintStems(LeafPainter painter, Random random)
    {
        foreach (Vector2 head in FlowerHeads)
        {
            var foot = new Vector2(head.X * 0.25f, -1f);
            painter.Line(foot, Vector2.Lerp(head, foot, 0.08f), 0.045f, LeafPainter.Grey(0.85f));
            Vector2 joint = Vector2.Lerp(foot, head, random.Between(0.05f, 0.3f));
            painter.Leaf(
                joint,
                joint + new Vector2(MathF.Sign(head.X) * 0.42f, 0.36f),
                0.16f,
                random.Between(0.8f, 1f)
            );
        }
        // The blossoms are drawn in the same plane, so nothing may lie under them.
        foreach (Vector2 head in FlowerHeads)
            painter.Erase(head, 0.17f);
    }

    private static void PaintBlossoms(LeafPainter painter)
    {
        const int petals = 6;
        foreach (Vector2 head in FlowerHeads)
        {
            // Adding head.X turns each flower by its own angle. Petals alternate between 1 and
            // 0.93 in brightness, which tells neighbours apart and needs an even count.
            for (int petal = 0; petal < petals; petal++)
                painter.Dot(head + Towards(MathF.Tau * petal / petals + head.X) * 0.14f, 0.09f, 1f - petal % 2 * 0.07f);
            painter.Line(head, head, 0.17f, new SKColor(255, 190, 50));
        }
    }

    /// <summary>
    /// Angle 0 points up and larger angles turn clockwise.
    /// </summary>
    private static Vector2 Towards(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));
}
