/*
 * Covers the land's grid with flat quads at the basin's level and keeps those that lie near the
 * basin and have ground below the water. One coarse step sets the quad size for the whole grid.
 * The local functions share the triangle list and a dictionary of corners already added, so
 * neighbouring quads use the same vertices.
 */
namespace Sarvoki.Art;

/// <summary>Lays a sheet of water over the cells of a basin that reach below its level.</summary>
internal static class PondMesher
{
    private const int MostQuadsAcross = 44;

    public static Pond Mesh(string name, Basin basin, Land land)
    {
        float cellSize = land.Recipe.CellSize;
        // Wide basins get larger quads: a reach of 100 with cells of 1 gives 200 / 44 = 4.5, so
        // each quad spans 5 cells.
        int step = (int)MathF.Ceiling(2f * basin.LongestReach / cellSize / MostQuadsAcross);
        var sheet = new TriangleList();
        Dictionary<(int, int), int> vertices = [];
        for (int row = 0; row < land.Recipe.Cells; row += step)
        {
            for (int column = 0; column < land.Recipe.Cells; column += step)
            {
                (int Column, int Row)[] corners =
                [
                    (column, row),
                    (column, row + step),
                    (column + step, row + step),
                    (column + step, row),
                ];
                // One corner below the level is enough, so the sheet runs on into the bank and
                // leaves no gap at the shore.
                if (!basin.IsNear(land.PointOf(column, row), 2f * step * cellSize) || corners.Max(DepthOf) <= 0f)
                    continue;
                sheet.Quad(VertexOf(corners[0]), VertexOf(corners[1]), VertexOf(corners[2]), VertexOf(corners[3]));
            }
        }
        return new Pond(name, basin.Level, sheet.ToMesh(), land.Recipe.Water!);

        float DepthOf((int Column, int Row) corner) => basin.Level - land.HeightOf(corner.Column, corner.Row);

        Vector3 PlaceOf((int Column, int Row) corner)
        {
            Vector2 point = land.PointOf(corner.Column, corner.Row);
            return new Vector3(point.X, basin.Level, point.Y);
        }

        // The depth goes into the first extra; it is negative at corners where the ground stands
        // above the water.
        int VertexOf((int, int) corner) =>
            vertices.TryGetValue(corner, out int index)
                ? index
                : vertices[corner] = sheet.Add(
                    PlaceOf(corner),
                    Vectors.Up,
                    Color.White,
                    extras: Vector4.UnitX * DepthOf(corner)
                );
    }
}
