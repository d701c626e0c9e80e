/*
 * Answers casts and gap questions for a posed mesh by walking a tree of its triangles. Set must
 * come first, as it stores the tree and the pose both ways. The nodes lie in one list with each
 * subtree directly behind its root, so a node whose box is missed is skipped by jumping to its
 * End.
 */
namespace Sarvoki.Engine;

/// <summary>The triangles of a mesh, solid behind their fronts.</summary>
internal sealed class MeshShape(Collider collider) : Shape(collider)
{
    private TriangleTree _tree = null!;
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;

    public void Set(Mesh mesh, in Matrix4x4 pose)
    {
        (_tree, _toWorld, Bounds) = (TriangleTree.Of(mesh), pose, mesh.Bounds.Transformed(pose));
        Matrix4x4.Invert(pose, out _toLocal);
    }

    public override Gap Cast(in Ray ray, float reach)
    {
        Vector3 origin = Vector3.Transform(ray.Origin, _toLocal);
        // Not brought back to unit length, so that distances hold in both spaces: at scale 2 a
        // direction of length 1 becomes 0.5, and a surface 3 away locally is met at 6.
        Vector3 direction = Vector3.TransformNormal(ray.Direction, _toLocal);
        Gap hit = Gap.None;
        for (int i = 0; i < _tree.Nodes.Count; )
        {
            TriangleTree.Node node = _tree.Nodes[i++];
            if (!node.Bounds.Clip(origin, direction, MathF.Min(reach, hit.Distance), out _, out _))
            {
                i = node.End;
                continue;
            }
            foreach (Triangle triangle in _tree.TrianglesOf(node))
            {
                float distance = triangle.Cast(origin, direction);
                if (distance <= reach && distance < hit.Distance)
                    hit = new Gap(distance, triangle.Transformed(_toWorld).Normal);
            }
        }
        return hit;
    }

    /// <summary>A point that lies deeper inside than the reach is not noticed.</summary>
    public override Gap GapTo(Vector3 point, float reach)
    {
        Bounds near = Bounds.Around(point, new Vector3(reach)).Transformed(_toLocal);
        var nearest = new NearestSurface(point, reach);
        for (int i = 0; i < _tree.Nodes.Count; )
        {
            TriangleTree.Node node = _tree.Nodes[i++];
            if (!node.Bounds.Intersects(near))
            {
                i = node.End;
                continue;
            }
            // Measured in world space, since a scaled pose would distort local distances; the
            // local box only picks the nodes.
            foreach (Triangle triangle in _tree.TrianglesOf(node))
                nearest.Consider(triangle.Transformed(_toWorld));
        }
        return nearest.Gap;
    }
}
