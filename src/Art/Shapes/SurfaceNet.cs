/*
 * Turns a blob field into triangles on a regular grid of signed distances, where negative means
 * inside. The constructor sizes the grid, Sample joins each entry into the distances, and only
 * then does Weave look for neighbouring points of unlike sign. Each such pair gives a quad through
 * AddQuad, whose corners come from VertexOf, one shared vertex per cell. A cell has the index of
 * its lowest corner, so points and cells are numbered alike. The grid and lists belong to one
 * instance, which weaves once.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>Bare triangles, wound as those of a <see cref="Mesh"/>.</summary>
public sealed record Surface(Vector3[] Positions, int[] Indices);

/// <summary>Meshes a field on a grid: one vertex in each cell that the surface crosses, one quad on each crossed edge.</summary>
public sealed class SurfaceNet
{
    private const int MarginCells = 2;

    private readonly float _cell;
    private readonly bool _isHalf;
    private readonly Vector3 _origin;
    private readonly int _countX;
    private readonly int _countY;
    private readonly int _countZ;
    private readonly float[] _distances;
    private readonly Dictionary<int, int> _vertexOfCell = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<int> _indices = [];

    private SurfaceNet(Bounds bounds, float cell, bool isHalf)
    {
        (_cell, _isHalf) = (cell, isHalf);
        _origin = bounds.Min - new Vector3(MarginCells * cell);
        // Puts x = 0 midway between the first two columns, so that the cells of column 0 straddle
        // it and their vertices can be moved onto it.
        if (isHalf)
            _origin.X = -cell / 2f;
        // Counts points, not cells. For bounds from 0 to 1 and a cell of 0.5 the origin is -1 and
        // the count 4 + 3 = 7, so the last point is at 2, two cells past the bounds.
        Vector3 counts = (bounds.Max - _origin) / cell + new Vector3(MarginCells + 1);
        (_countX, _countY, _countZ) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        _distances = new float[_countX * _countY * _countZ];
        // Points that no entry visits stay far outside. A quarter of the maximum leaves room for
        // the subtraction in VertexOf.
        Array.Fill(_distances, float.MaxValue / 4f);
    }

    public static Surface Of(BlobField field, float cell) => new SurfaceNet(field.Bounds, cell, false).Weave(field);

    /// <summary>The right half of a symmetric field. The vertices of its open edge lie exactly on x = 0.</summary>
    public static Surface OfRightHalf(BlobField field, float cell) =>
        new SurfaceNet(field.Bounds, cell, true).Weave(field);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Surface Weave(BlobField field)
    {
        foreach (BlobField.Entry entry in field.Entries)
            Sample(entry);

        int stepY = _countX;
        int stepZ = _countX * _countY;
        // Starts at 1 because AddQuad looks back one cell, and stops before the last point because
        // both the edges and the cells' corners reach one further. In a half this also leaves the
        // rim at column 0 open.
        for (int z = 1; z < _countZ - 1; z++)
        for (int y = 1; y < _countY - 1; y++)
        for (int x = 1; x < _countX - 1; x++)
        {
            int index = x + y * stepY + z * stepZ;
            bool isInside = _distances[index] < 0f;
            if (isInside != _distances[index + 1] < 0f)
                AddQuad(index, stepY, stepZ, isInside);
            // The two steps follow the edge's axis in cyclic order (x: y, z; y: z, x; z: x, y).
            // Swapping one pair would turn those quads inside out.
            if (isInside != _distances[index + stepY] < 0f)
                AddQuad(index, stepZ, 1, isInside);
            if (isInside != _distances[index + stepZ] < 0f)
                AddQuad(index, 1, stepY, isInside);
        }
        return new Surface([.. _positions], [.. _indices]);
    }

    // Each blob visits only its own box, which is far cheaper than asking the whole field at every grid point.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sample(BlobField.Entry entry)
    {
        // Blend is divided by the cell size because the box is measured in grid steps here.
        var margin = new Vector3(MarginCells + entry.Blend / _cell);
        Vector3 first = Vector3.Max((entry.Reach.Min - _origin) / _cell - margin, Vector3.Zero);
        Vector3 last = Vector3.Min(
            (entry.Reach.Max - _origin) / _cell + margin,
            new Vector3(_countX - 1, _countY - 1, _countZ - 1)
        );
        for (int z = (int)first.Z; z <= last.Z; z++)
        for (int y = (int)first.Y; y <= last.Y; y++)
        for (int x = (int)first.X; x <= last.X; x++)
        {
            ref float distance = ref _distances[x + _countX * (y + _countY * z)];
            // Builds on what earlier entries left at this point, so the entries are joined in the
            // field's order.
            distance = entry.Join(distance, _origin + new Vector3(x, y, z) * _cell);
        }
    }

    private void AddQuad(int index, int stepU, int stepV, bool facesForward)
    {
        // The four cells around the crossed edge, with a and c opposite. Swapping b and d reverses
        // the winding when the inside lies at the far end.
        int a = VertexOf(index - stepU - stepV);
        int b = VertexOf(index - (facesForward ? stepV : stepU));
        int c = VertexOf(index);
        int d = VertexOf(index - (facesForward ? stepU : stepV));
        // Splits the quad along its shorter diagonal; both splits keep the same winding.
        if (Vector3.Distance(_positions[a], _positions[c]) < Vector3.Distance(_positions[b], _positions[d]))
            _indices.AddRange(a, b, c, a, c, d);
        else
            _indices.AddRange(b, c, d, b, d, a);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int VertexOf(int cell)
    {
        if (_vertexOfCell.TryGetValue(cell, out int known))
            return known;

        Vector4 crossings = Vector4.Zero;
        // If the corner already has the axis bit, both ends are the same point and show no
        // crossing, so the cell's twelve edges count once each.
        for (int corner = 0; corner < 8; corner++)
        for (int axis = 1; axis < 8; axis *= 2)
        {
            float from = DistanceAt(corner);
            float to = DistanceAt(corner | axis);
            // Distances of -1 and 3 cross at -1 / -4 = 0.25 of the way. W counts the crossings for
            // the average below, and is at least 1 because AddQuad asks only for cells around a
            // crossed edge.
            if (from < 0f != to < 0f)
                crossings += new Vector4(
                    Vector3.Lerp(OffsetOf(corner), OffsetOf(corner | axis), from / (from - to)),
                    1f
                );
        }
        var place = new Vector3(cell % _countX, cell / _countX % _countY, cell / (_countX * _countY));
        Vector3 position = _origin + (place + crossings.AsVector3() / crossings.W) * _cell;
        // Exactly zero, since SurfaceSimplifier recognises the rim by comparing X with 0.
        _positions.Add(_isHalf && place.X == 0f ? position with { X = 0f } : position);
        return _vertexOfCell[cell] = _positions.Count - 1;

        static Vector3 OffsetOf(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);

        float DistanceAt(int corner) =>
            _distances[cell + (corner & 1) + _countX * ((corner >> 1 & 1) + _countY * (corner >> 2))];
    }
}
