/*
 * Keeps one flag per cell, row after row, so a cell's number is row * columns + column, and all
 * cells start closed until SetOpen opens them. Points become fractional cell coordinates through
 * ToGrid, which drops their height. NearestOpen and IsClear both build on that and on IsOpen,
 * which counts everything outside the grid as closed.
 */
namespace Sarvoki.Engine;

/// <summary>Square cells on the ground plan, each open or closed to walkers.</summary>
internal sealed class WalkGrid(Vector2 origin, float cellSize, int columns, int rows)
{
    public const int Nowhere = -1;

    private readonly bool[] _open = new bool[columns * rows];

    public int Columns => columns;
    public int Rows => rows;
    public int Count => _open.Length;

    /// <summary>
    /// The casts turn a negative index into a huge one, so a single comparison guards both ends;
    /// callers may probe past the edge.
    /// </summary>
    public bool IsOpen(int column, int row) =>
        (uint)column < columns && (uint)row < rows && _open[row * columns + column];

    public void SetOpen(int column, int row, bool open) => _open[row * columns + column] = open;

    /// <summary>The cell under a point, or the nearest one for a point outside.</summary>
    public (int Column, int Row) CellAt(Vector3 point)
    {
        Vector2 place = ToGrid(point);
        return ((int)Math.Clamp(place.X, 0f, columns - 1), (int)Math.Clamp(place.Y, 0f, rows - 1));
    }

    public Vector3 CenterOf(int column, int row) =>
        new(origin.X + (column + 0.5f) * cellSize, 0f, origin.Y + (row + 0.5f) * cellSize);

    public Vector3 CenterOf(int cell) => CenterOf(cell % columns, cell / columns);

    /// <summary>The open cell nearest to a point, give or take a corner; <see cref="Nowhere"/> when all are closed.</summary>
    public int NearestOpen(Vector3 point)
    {
        (int middleColumn, int middleRow) = CellAt(point);
        (int nearest, float least) = (Nowhere, float.PositiveInfinity);
        for (int ring = 0; nearest == Nowhere && ring < Math.Max(columns, rows); ring++)
        {
            for (int down = -ring; down <= ring; down++)
            {
                // Rows at the ring's top and bottom are walked in full, those between only at
                // their two ends. Ring 0 takes the step of 1, as 2 * ring would never advance.
                for (int across = -ring; across <= ring; across += Math.Abs(down) == ring ? 1 : 2 * ring)
                {
                    (int column, int row) = (middleColumn + across, middleRow + down);
                    float distance = Vector3.DistanceSquared(CenterOf(column, row), point.Flat());
                    if (IsOpen(column, row) && distance < least)
                        (nearest, least) = (row * columns + column, distance);
                }
            }
        }
        return nearest;
    }

    /// <summary>Whether the straight line between two points crosses open cells only.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        Vector2 start = ToGrid(from);
        Vector2 way = ToGrid(to) - start;
        (int column, int row) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y));
        while (IsOpen(column, row))
        {
            // The share of the way at which the line leaves this cell: from 2.5 going 2 it is (3 -
            // 2.5) / 2 = 0.25. From 1 on, the line ends in here.
            float toNextColumn = Leaving(column, start.X, way.X);
            float toNextRow = Leaving(row, start.Y, way.Y);
            if (MathF.Min(toNextColumn, toNextRow) >= 1f)
                return true;
            // On a tie, through an exact corner, the row changes first, so that neighbour must be
            // open too.
            if (toNextColumn < toNextRow)
                column += MathF.Sign(way.X);
            else
                row += MathF.Sign(way.Y);
        }
        return false;

        static float Leaving(int cell, float start, float way) =>
            way == 0f ? float.PositiveInfinity : (cell + (way > 0f ? 1 : 0) - start) / way;
    }

    private Vector2 ToGrid(Vector3 point) => (new Vector2(point.X, point.Z) - origin) / cellSize;
}
