using System.Runtime.CompilerServices;

namespace Sarvoki.Engine;

/// <summary>The six planes that enclose what a viewpoint shows.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Viewpoint viewpoint)
    {
        Matrix4x4 clip = Matrix4x4.Transpose(viewpoint.ViewProjection);
        _planes[0] = clip.W + clip.X;
        _planes[1] = clip.W - clip.X;
        _planes[2] = clip.Z;
        _planes[3] = clip.W + clip.Y;
        _planes[4] = clip.W - clip.Y;
        _planes[5] = clip.W - clip.Z;
    }

    /// <summary>Never false for a box that shows; may be true for one just outside a corner.</summary>
    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        foreach (Vector4 plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
