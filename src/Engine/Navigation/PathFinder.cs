namespace Sarvoki.Engine;

/// <summary>A* over a walk grid, with the found path pulled taut. It reuses its memory from search to search.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    private static readonly float Diagonal = MathF.Sqrt(2f);

    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly Visit[] _visits = new Visit[grid.Count];
    private readonly List<Vector3> _trail = [];
    private int _search;

    /// <summary>
    /// Fills in the corners to walk to, at height 0, and answers whether they lead to the goal. When they cannot, they
    /// lead as near to it as there is a way.
    /// </summary>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        (from, to) = (from.Flat(), to.Flat());
        if (grid.IsClear(from, to))
        {
            corners.Add(to);
            return true;
        }
        (int start, int goal) = (grid.NearestOpen(from), grid.NearestOpen(to));
        if (start == WalkGrid.Nowhere)
            return false;

        int end = Search(start, goal);
        bool arrives = end == goal && grid.IsClear(grid.CenterOf(goal), to);
        _trail.Clear();
        if (arrives)
            _trail.Add(to);
        for (int cell = end; cell != WalkGrid.Nowhere; cell = _visits[cell].From)
            _trail.Add(grid.CenterOf(cell));

        for (int next = _trail.Count - 1; next >= 0; next--)
        {
            if (next == 0 || !grid.IsClear(from, _trail[next - 1]))
                corners.Add(from = _trail[next]);
        }
        return arrives;
    }

    /// <summary>Answers the goal, or the reachable cell nearest to it.</summary>
    private int Search(int start, int goal)
    {
        _search++;
        _frontier.Clear();
        Reach(start, WalkGrid.Nowhere, 0f, goal);
        int nearest = start;
        while (nearest != goal && _frontier.TryDequeue(out int cell, out _))
        {
            if (_visits[cell].IsDone)
                continue;
            _visits[cell].IsDone = true;
            if (Estimate(cell, goal) < Estimate(nearest, goal))
                nearest = cell;
            ReachNeighbours(cell, goal);
        }
        return nearest;
    }

    private void ReachNeighbours(int cell, int goal)
    {
        (int row, int column) = Math.DivRem(cell, grid.Columns);
        for (int z = row - 1; z <= row + 1; z++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                // A diagonal step must not cut the corner of a closed cell.
                if (grid.IsOpen(x, z) && grid.IsOpen(x, row) && grid.IsOpen(column, z))
                    Reach(
                        z * grid.Columns + x,
                        cell,
                        _visits[cell].Cost + (x != column && z != row ? Diagonal : 1f),
                        goal
                    );
            }
        }
    }

    private void Reach(int cell, int from, float cost, int goal)
    {
        ref Visit visit = ref _visits[cell];
        if (visit.Search == _search && (visit.IsDone || visit.Cost <= cost))
            return;
        visit = new Visit(_search, from, cost, IsDone: false);
        _frontier.Enqueue(cell, cost + Estimate(cell, goal));
    }

    private float Estimate(int cell, int goal)
    {
        int across = Math.Abs(cell % grid.Columns - goal % grid.Columns);
        int down = Math.Abs(cell / grid.Columns - goal / grid.Columns);
        return Math.Max(across, down) + (Diagonal - 1f) * Math.Min(across, down);
    }

    private record struct Visit(int Search, int From, float Cost, bool IsDone);
}
