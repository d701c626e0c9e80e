namespace Sarvoki.Art;

/// <summary>The growing mesh of a piece of scenery.</summary>
internal sealed class TriangleList
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Vector4> _extras = [];
    private readonly List<int> _indices = [];
    private Bounds? _reserved;

    public int VertexCount => _positions.Count;
    public int IndexCount => _indices.Count;

    public int Add(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, Vector4 extras = default)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _uvs.Add(uv);
        _extras.Add(extras);
        return _positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => _indices.AddRange(a, b, c, a, c, d);

    /// <summary>A triangle that faces the way its normals do, in whichever order its corners come.</summary>
    public void OutwardTriangle(int a, int b, int c)
    {
        Vector3 facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        float agreement = Vector3.Dot(facing, _normals[a] + _normals[b] + _normals[c]);
        if (agreement > 0f)
            Triangle(a, b, c);
        else if (agreement < 0f)
            Triangle(a, c, b);
    }

    /// <summary>Joins the rows of vertices that were added last. The rows of a closed sheet are rings.</summary>
    public void JoinRows(int rows, int columns, bool isClosed)
    {
        int first = VertexCount - rows * columns;
        for (int row = first; row < VertexCount - columns; row += columns)
        {
            for (int column = 0; column < (isClosed ? columns : columns - 1); column++)
            {
                (int here, int next) = (row + column, row + (column + 1) % columns);
                OutwardTriangle(here, here + columns, next + columns);
                OutwardTriangle(here, next + columns, next);
            }
        }
    }

    /// <summary>The bare shape of the triangles from an index on.</summary>
    public Mesh OutlineFrom(int firstIndex)
    {
        int firstVertex = _indices.Skip(firstIndex).Min();
        return new Mesh
        {
            Positions = [.. _positions.Skip(firstVertex)],
            Normals = [.. _normals.Skip(firstVertex)],
            Indices = [.. _indices.Skip(firstIndex).Select(index => index - firstVertex)],
        };
    }

    /// <summary>Keeps room in the mesh's bounds for what a shader moves there.</summary>
    public void Reserve(Bounds room) => _reserved = _reserved?.Including(room) ?? room;

    public Mesh ToMesh()
    {
        if (_reserved is { } room)
        {
            Add(room.Min, Vectors.Up, Color.Clear);
            Add(room.Max, Vectors.Up, Color.Clear);
        }
        return new Mesh
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Colors = [.. _colors],
            Uvs = [.. _uvs],
            Extras = [.. _extras],
            Indices = [.. _indices],
        };
    }
}
