/*
 * Collapses edges in order of cost, each time merging two vertices into one. The constructor
 * gathers the planes and triangles around each vertex and queues every edge; ReduceTo then takes
 * the cheapest, checks it with CanCollapse and applies it with Collapse, which queues the merged
 * vertex's edges anew. Outdated queue entries are not removed but recognised by their version and
 * skipped. Positions, triangles and queue persist between calls, while each returned surface is a
 * compacted copy.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>
/// Thins a surface by collapsing the edges that change its shape least. Vertices on x = 0 stay there, so that a half
/// still meets its mirror image.
/// </summary>
public sealed class SurfaceSimplifier
{
    /// <summary>How much long edges cost by themselves. Even triangles bend and take paint better than slivers.</summary>
    private const double Evenness = 0.0012;
    /// <summary>
    /// The least cosine between a triangle's old and new normal, so it may turn by about 72
    /// degrees.
    /// </summary>
    private const float LeastFacingKept = 0.3f;

    private readonly Vector3[] _positions;
    private readonly int[] _indices;
    private readonly float[] _importance;
    private readonly Quadric[] _quadrics;
    /// <summary>
    /// For each vertex, the offsets in _indices at which its triangles start, not triangle numbers.
    /// </summary>
    private readonly List<int>[] _trianglesAt;
    /// <summary>
    /// Counts the collapses a vertex took part in. It only grows, so the sum for two ends changes
    /// whenever either does.
    /// </summary>
    private readonly int[] _versions;
    /// <summary>
    /// The last _visit stamp given to each vertex. A new stamp makes all marks old without clearing
    /// the array.
    /// </summary>
    private readonly int[] _visits;
    private readonly PriorityQueue<Edge, float> _edges = new();
    private int _visit;
    private int _triangleCount;

    /// <param name="importance">How much the shape matters at a place; 1 is ordinary.</param>
    public SurfaceSimplifier(Surface surface, Func<Vector3, float>? importance = null)
    {
        _positions = [.. surface.Positions];
        _indices = [.. surface.Indices];
        _importance = Array.ConvertAll(_positions, position => importance?.Invoke(position) ?? 1f);
        _trianglesAt = Array.ConvertAll(_positions, _ => new List<int>(8));
        _quadrics = new Quadric[_positions.Length];
        _versions = new int[_positions.Length];
        _visits = new int[_positions.Length];
        _triangleCount = _indices.Length / 3;
        for (int first = 0; first < _indices.Length; first += 3)
        {
            var plane = Quadric.OfPlane(_positions[_indices[first]], FacingOf(first, -1, default));
            foreach (int vertex in _indices.AsSpan(first, 3))
            {
                _quadrics[vertex] += plane;
                _trianglesAt[vertex].Add(first);
            }
        }
        // Needs the finished quadrics of both ends, hence a second loop. Each edge is offered
        // once, from its lower-numbered end.
        for (int vertex = 0; vertex < _positions.Length; vertex++)
            OfferEdges(vertex, above: vertex);
    }

    /// <summary>Goes on from the last call, so ask for detail levels from the finest to the coarsest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Surface ReduceTo(int triangles)
    {
        // A collapse can remove two triangles at once, so the result may fall below the target; it
        // stays above if the queue runs out first.
        while (_triangleCount > triangles && _edges.TryDequeue(out Edge edge, out _))
        {
            if (_versions[edge.Kept] + _versions[edge.Lost] == edge.Version && CanCollapse(edge))
                Collapse(edge);
        }

        List<Vector3> positions = [];
        List<int> indices = [];
        // Holds the new index plus one, so that 0 means not yet copied: the first vertex gets 1
        // and is written as 0.
        int[] numbers = new int[_positions.Length];
        foreach (int vertex in _indices)
        {
            if (vertex < 0)
                continue;
            if (numbers[vertex] == 0)
            {
                positions.Add(_positions[vertex]);
                numbers[vertex] = positions.Count;
            }
            indices.Add(numbers[vertex] - 1);
        }
        return new Surface([.. positions], [.. indices]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void OfferEdges(int vertex, int above)
    {
        // Stamping the vertex itself keeps it from being offered as its own neighbour.
        _visits[vertex] = ++_visit;
        foreach (int first in _trianglesAt[vertex])
        foreach (int other in _indices.AsSpan(first, 3))
        {
            if (other <= above || _visits[other] == _visit)
                continue;
            _visits[other] = _visit;
            (Vector3 a, Vector3 b) = (_positions[vertex], _positions[other]);
            // If just one end is on x = 0, the target is that end; otherwise it is the midpoint,
            // which stays on x = 0 when both ends do.
            Vector3 target =
                a.X == 0f == (b.X == 0f) ? (a + b) / 2f
                : a.X == 0f ? a
                : b;
            double lengthSquared = Vector3.DistanceSquared(a, b);
            double error = _quadrics[vertex].ErrorAt(target) + _quadrics[other].ErrorAt(target);
            // Area times squared distance grows with the fourth power of size, and so does the
            // length term, so the two keep their balance at any scale. An edge of length 2 adds
            // 0.0012 * 16 = 0.0192.
            double cost =
                (error + Evenness * lengthSquared * lengthSquared) * (_importance[vertex] + _importance[other]);
            _edges.Enqueue(new Edge(vertex, other, _versions[vertex] + _versions[other], target), (float)cost);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanCollapse(in Edge edge)
    {
        // Neighbours of Kept get the first stamp, and those met again around Lost the second, so a
        // neighbour in two triangles counts once. Kept must therefore be walked first.
        int seen = ++_visit;
        int counted = ++_visit;
        int sharedTriangles = 0;
        int sharedNeighbours = 0;
        foreach (int end in (ReadOnlySpan<int>)[edge.Kept, edge.Lost])
        foreach (int first in _trianglesAt[end])
        {
            ReadOnlySpan<int> corners = _indices.AsSpan(first, 3);
            // The sum less one end is the other end: for 4 and 9, 13 - 4 = 9. Triangles with both
            // ends vanish, so they need no flip test.
            if (corners.Contains(edge.Kept + edge.Lost - end))
                sharedTriangles += end == edge.Kept ? 1 : 0;
            else if (WouldFlip(first, end, edge.Target))
                return false;
            foreach (int corner in corners)
            {
                if (corner == edge.Kept || corner == edge.Lost)
                    continue;
                if (end == edge.Kept)
                    _visits[corner] = seen;
                else if (_visits[corner] == seen)
                    (_visits[corner], sharedNeighbours) = (counted, sharedNeighbours + 1);
            }
        }
        // More neighbours in common than triangles means that the collapse would pinch a limb off.
        return sharedNeighbours == sharedTriangles && (edge.Target.X != 0f || !CrossesHalf(edge, sharedTriangles));
    }

    /// <summary>
    /// A rim edge belongs to one triangle. An edge with two triangles and both ends on x = 0 cuts
    /// across the surface, and merging its ends would pinch the rim.
    /// </summary>
    private bool CrossesHalf(in Edge edge, int sharedTriangles) =>
        sharedTriangles > 1 && _positions[edge.Kept].X == 0f && _positions[edge.Lost].X == 0f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool WouldFlip(int first, int moved, Vector3 target)
    {
        Vector3 before = FacingOf(first, -1, default);
        Vector3 after = FacingOf(first, moved, target);
        // Multiplying by the lengths avoids normalising, which would divide by zero for a triangle
        // without area.
        return Vector3.Dot(before, after) < LeastFacingKept * before.Length() * after.Length();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Collapse(in Edge edge)
    {
        // Triangles with only Lost are handed to Kept; those with both ends are deleted. Lost's
        // own list is being walked, so it is left alone until the loop ends.
        foreach (int first in _trianglesAt[edge.Lost])
        {
            Span<int> corners = _indices.AsSpan(first, 3);
            if (!corners.Contains(edge.Kept))
            {
                corners[corners.IndexOf(edge.Lost)] = edge.Kept;
                _trianglesAt[edge.Kept].Add(first);
                continue;
            }
            foreach (int corner in corners)
            {
                if (corner != edge.Lost)
                    _trianglesAt[corner].Remove(first);
            }
            // Marks the triangle as deleted; ReduceTo skips negative corners.
            corners.Fill(-1);
            _triangleCount--;
        }
        _trianglesAt[edge.Lost].Clear();
        _positions[edge.Kept] = edge.Target;
        _quadrics[edge.Kept] += _quadrics[edge.Lost];
        // Must come before OfferEdges, so that the old entries of both ends become invalid while
        // the new ones carry the current sum.
        _versions[edge.Kept]++;
        _versions[edge.Lost]++;
        OfferEdges(edge.Kept, above: -1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 FacingOf(int first, int moved, Vector3 target)
    {
        Vector3 a = _indices[first] == moved ? target : _positions[_indices[first]];
        Vector3 b = _indices[first + 1] == moved ? target : _positions[_indices[first + 1]];
        Vector3 c = _indices[first + 2] == moved ? target : _positions[_indices[first + 2]];
        // As long as twice the triangle's area, which Quadric.OfPlane relies on. A moved of -1
        // matches no live corner and leaves the triangle as it is.
        return Vector3.Cross(b - a, c - a);
    }

    private readonly record struct Edge(int Kept, int Lost, int Version, Vector3 Target);
}
