/*
 * Works out the height grid of a landscape once, in the constructor, and answers questions of
 * height, slope and water from it. Shape makes each grid height from the recipe's level, its
 * relief noise and then its forms. The constructor sets Recipe and Forms first, because PointOf
 * and Shape read them on several threads. Trails are only stamped into a raster and leave the
 * heights alone.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>The shaped ground of a landscape in the making, on which everything else is worked out.</summary>
internal sealed class Land
{
    private const int SpotsPerCell = 3;

    private readonly Basin[] _basins;

    public Land(LandscapeRecipe recipe)
    {
        Recipe = recipe;
        Forms = [.. recipe.Forms.Values];
        _basins = [.. Forms.OfType<Basin>()];

        // Heights sit on the corners of cells, so 64 cells need 65 points.
        int side = recipe.Cells + 1;
        float[] heights = new float[side * side];
        Parallel.For(0, heights.Length, i => heights[i] = Shape(PointOf(i % side, i / side)));
        Field = new HeightField(PointOf(0, 0), recipe.CellSize, side, side, heights);

        Trodden = NewRaster();
        foreach (Trail trail in recipe.Trails)
        {
            foreach (Vector2 step in trail.Steps())
                Trodden.Stamp(step, trail.Width * 0.15f, trail.Width * 0.9f);
        }
    }

    public LandscapeRecipe Recipe { get; }
    public Landform[] Forms { get; }
    public HeightField Field { get; }

    /// <summary>1 in the middle of a trail.</summary>
    public Raster Trodden { get; }

    public Raster NewRaster() => new(Recipe.Cells * SpotsPerCell, Recipe.Size);

    /// <summary>
    /// Centres the grid on the origin: with 64 cells of size 1, columns 0 and 64 lie at -32 and 32.
    /// </summary>
    public Vector2 PointOf(int column, int row) =>
        new Vector2(column, row) * Recipe.CellSize - new Vector2(Recipe.Size / 2f);

    /// <summary>
    /// Clamps the upper end, since GroundMesher asks for points one step past the edge.
    /// </summary>
    public float HeightOf(int column, int row) => Field[Math.Min(column, Recipe.Cells), Math.Min(row, Recipe.Cells)];

    public float HeightAt(Vector2 point) => Field.HeightAt(point.X, point.Y);

    /// <summary>Changes smoothly from cell to cell, unlike the normals of the triangles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 NormalAt(Vector2 point, float reach)
    {
        (Vector2 east, Vector2 north) = (Vector2.UnitX * reach, Vector2.UnitY * reach);
        // Ground that rises eastwards makes the first difference negative, so the normal leans
        // west: a slope of 1 gives the direction (-1, 1, 0).
        return new Vector3(
            HeightAt(point - east) - HeightAt(point + east),
            2f * reach,
            HeightAt(point - north) - HeightAt(point + north)
        ).Unit();
    }

    /// <summary>How high the ground lies above the water, near a basin; infinite elsewhere.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float AboveWater(Vector2 point)
    {
        float least = float.PositiveInfinity;
        foreach (Basin basin in _basins)
        {
            // Where basins overlap, the highest water level counts; under water the result is
            // negative.
            if (basin.IsNear(point, basin.Blend))
                least = MathF.Min(least, HeightAt(point) - basin.Level);
        }
        return least;
    }

    private float Shape(Vector2 point)
    {
        float height = Recipe.Level;
        foreach (Vector2 wave in Recipe.Relief)
            height += wave.Y * Calc.SmoothStep(0.15f, 0.85f, LandNoise.Layered(point / wave.X, Recipe.Seed));
        // The order matters: a basin after a hill cuts into it, while a hill after a basin lifts
        // its bed.
        foreach (Landform form in Forms)
            height = form.Shape(point, height);
        return height;
    }
}
