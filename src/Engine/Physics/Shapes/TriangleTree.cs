using System.Runtime.CompilerServices;

namespace Sarvoki.Engine;

/// <summary>The triangles of a mesh in nested boxes. One tree serves every placed copy of the mesh.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly List<Node> _nodes = [];
    private readonly Triangle[] _triangles;

    private TriangleTree(Mesh mesh)
    {
        _triangles =
        [
            .. mesh
                .Indices.Chunk(3)
                .Select(at => new Triangle(mesh.Positions[at[0]], mesh.Positions[at[1]], mesh.Positions[at[2]])),
        ];
        if (_triangles.Length > 0)
            Split(0, _triangles.Length);
    }

    /// <summary>Parents come before their children, so a search either steps into a node or skips to its end.</summary>
    public IReadOnlyList<Node> Nodes => _nodes;

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new TriangleTree(mesh));

    public ReadOnlySpan<Triangle> TrianglesOf(in Node node) => _triangles.AsSpan(node.First, node.Count);

    private void Split(int first, int count)
    {
        Span<Triangle> triangles = _triangles.AsSpan(first, count);
        Bounds bounds = triangles[0].Bounds;
        foreach (Triangle triangle in triangles)
            bounds = bounds.Including(triangle.Bounds);

        int index = _nodes.Count;
        _nodes.Add(default);
        bool isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            int axis = bounds.Size.LargestAxis();
            triangles.Sort((one, other) => one.Bounds.Center[axis].CompareTo(other.Bounds.Center[axis]));
            Split(first, count / 2);
            Split(first + count / 2, count - count / 2);
        }
        _nodes[index] = new Node(bounds, first, isLeaf ? count : 0, _nodes.Count);
    }

    /// <summary>Only leaves hold triangles. <c>End</c> is the index of the first node that is not inside this one.</summary>
    public readonly record struct Node(Bounds Bounds, int First, int Count, int End);
}
