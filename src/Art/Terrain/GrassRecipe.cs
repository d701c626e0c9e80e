namespace Sarvoki.Art;

/// <summary>The grass of a landscape: one tile of tufts, which its shader sets on the ground and colours like it.</summary>
public sealed class GrassRecipe
{
    private const int Thinnings = 8;

    /// <summary>The heights in the shader's picture run from this far below the land's level to three times as far above.</summary>
    private const float DeepestGround = 16f;

    [Authored]
    public Texture Tuft { get; init; } = null!;

    /// <summary>Tufts to the square unit, close to the camera.</summary>
    public float Density { get; init; } = 10f;

    /// <summary>Of short and of tall grass, which grow in drifts.</summary>
    public Vector2 Height { get; init; } = new(0.25f, 0.6f);

    /// <summary>The alpha says how much the tips take of this colour.</summary>
    public Color Tips { get; init; }

    internal GrassCover MakeFor(Land land, Texture colors)
    {
        float lowest = land.Recipe.Level - DeepestGround;
        const float range = DeepestGround * 4f;
        var material = new Material
        {
            Shader = "Grass",
            IsTwoSided = true,
            CastsShadow = false,
            Numbers = { ["landSize"] = land.Recipe.Size, ["cellSize"] = land.Recipe.CellSize },
            Vectors = { ["heightRange"] = new(lowest, range, 0f, 0f), ["tuftHeight"] = new(Height, 0f, 0f) },
            Colors = { ["tips"] = Tips },
            Textures =
            {
                ["tuft"] = Tuft,
                ["landColors"] = colors,
                ["landHeights"] = Pixels.Paint(
                    land.Recipe.Cells + 1,
                    (x, z) => InTwoBytes((land.HeightOf(x, z) - lowest) / range)
                ),
            },
        };
        return new GrassCover(
            material,
            [.. Enumerable.Range(1, Thinnings).Select(step => Tile((float)step / Thinnings))]
        );
    }

    private static Color InTwoBytes(float share)
    {
        int steps = (int)(Calc.Clamp01(share) * ushort.MaxValue);
        return new Color((steps >> 8) / 255f, (steps & 255) / 255f, 0f);
    }

    /// <summary>
    /// The tufts that are still seen at a nearness from 0 to 1. Any number of the first tufts covers the tile evenly, and
    /// each carries the nearness at which it appears.
    /// </summary>
    private Mesh Tile(float nearness)
    {
        var evenStep = new Vector2(0.7548777f, 0.5698403f);
        float all = Density * GrassCover.TileSize * GrassCover.TileSize;
        var random = new Random(0);
        var tile = new TriangleList();
        for (int i = 0; i < all * nearness * nearness; i++)
        {
            Vector2 place = evenStep * i;
            Vector3 foot =
                new Vector3(place.X % 1f, 0f, place.Y % 1f) * GrassCover.TileSize
                + random.Spread(new Vector3(0.2f, 0f, 0.2f));
            var traits = new Vector4(MathF.Sqrt(i / all), random.NextSingle(), random.NextSingle(), 0f);
            tile.Triangle(Corner(new(0.5f, 1f)), Corner(Vector2.Zero), Corner(Vector2.UnitX));

            int Corner(Vector2 uv) => tile.Add(foot, Vectors.Up, Color.White, uv, traits);
        }
        return tile.ToMesh();
    }
}
