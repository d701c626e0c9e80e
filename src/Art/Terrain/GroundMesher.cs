/*
 * Builds the ground at several levels of detail. Mesh splits the land into root chunks, and Chunk
 * halves each one until it spans 8 cells. Every chunk has a sheet of 8 by 8 quads, so a root of 64
 * cells takes steps of 8 and a leaf steps of 1. With its sheet a chunk carries the height error
 * that ErrorOf measures. Roots are built in parallel, each into its own slot, and only read the
 * shared land.
 */
namespace Sarvoki.Art;

/// <summary>Meshes the ground as a tree of square chunks, each with four finer ones inside it.</summary>
internal sealed class GroundMesher(Land land)
{
    /// <summary>
    /// Has to be QuadsPerSide times a power of two, or the halving in Chunk would miss the size at
    /// which it stops.
    /// </summary>
    public const int RootCells = 64;
    private const int QuadsPerSide = 8;

    public GroundChunk[] Mesh()
    {
        int perSide = land.Recipe.Cells / RootCells;
        var roots = new GroundChunk[perSide * perSide];
        Parallel.For(
            0,
            roots.Length,
            i => roots[i] = Chunk(i % perSide * RootCells, i / perSide * RootCells, RootCells)
        );
        return roots;
    }

    private GroundChunk Chunk(int column, int row, int cells)
    {
        int half = cells / 2;
        GroundChunk[] quarters =
            cells == QuadsPerSide
                ? []
                : [.. Enumerable.Range(0, 4).Select(i => Chunk(column + i % 2 * half, row + i / 2 * half, half))];
        int step = cells / QuadsPerSide;
        return new GroundChunk(Sheet(column, row, step), ErrorOf(column, row, step), quarters);
    }

    /// <summary>By how much, at most, a sheet misses the heights that it skips.</summary>
    private float ErrorOf(int firstColumn, int firstRow, int step)
    {
        float error = 0f;
        for (int row = 0; row <= QuadsPerSide * step; row++)
        {
            for (int column = 0; column <= QuadsPerSide * step; column++)
            {
                (int west, int south) = (firstColumn + column / step * step, firstRow + row / step * step);
                (float east, float north) = ((float)(column % step) / step, (float)(row % step) / step);
                // Column 6 at step 4 lies halfway between columns 4 and 8. At step 1 both shares
                // are 0, and so is the error. On the last row or column the far corners may lie
                // off the land; HeightOf clamps them, and their share is 0.
                float drawn = float.Lerp(
                    float.Lerp(land.HeightOf(west, south), land.HeightOf(west + step, south), east),
                    float.Lerp(land.HeightOf(west, south + step), land.HeightOf(west + step, south + step), east),
                    north
                );
                error = MathF.Max(error, MathF.Abs(drawn - land.HeightOf(firstColumn + column, firstRow + row)));
            }
        }
        return error;
    }

    private Mesh Sheet(int firstColumn, int firstRow, int step)
    {
        const int side = QuadsPerSide + 1;
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<int> indices = [];
        for (int i = 0; i < side * side; i++)
        {
            (int column, int row) = (firstColumn + i % side * step, firstRow + i / side * step);
            Vector2 point = land.PointOf(column, row);
            positions.Add(new Vector3(point.X, land.HeightOf(column, row), point.Y));
            // The reach grows with the root of the step: step 4 samples 2 cells to each side, so
            // coarse sheets get smoother normals.
            normals.Add(land.NormalAt(point, land.Recipe.CellSize * MathF.Sqrt(step)));
            if (i % side < QuadsPerSide && i / side < QuadsPerSide)
                indices.AddRange(i, i + side, i + side + 1, i, i + side + 1, i + 1);
        }

        // A skirt hides the gaps between this sheet and its coarser or finer neighbours.
        foreach (
            (int start, int stride) in new[]
            {
                (0, 1),
                (side - 1, side),
                (side * side - 1, -1),
                (side * QuadsPerSide, -side),
            }
        )
        {
            // The edges are walked in one direction round the sheet, which keeps the skirt's
            // triangles facing outwards. An edge gets just two low points: its first four segments
            // fan to one, its last four to the other, and a triangle from its middle closes the
            // gap.
            int hem = positions.Count;
            float lowest =
                Enumerable.Range(0, side).Min(i => positions[start + i * stride].Y) - step * land.Recipe.CellSize;
            foreach (int end in new[] { start, start + QuadsPerSide * stride })
            {
                positions.Add(positions[end] with { Y = lowest });
                normals.Add(normals[end]);
            }
            for (int i = 0; i < QuadsPerSide; i++)
                indices.AddRange(start + i * stride, start + (i + 1) * stride, i < QuadsPerSide / 2 ? hem : hem + 1);
            indices.AddRange(start + QuadsPerSide / 2 * stride, hem + 1, hem);
        }
        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Indices = [.. indices],
        };
    }
}
