namespace Sarvoki.Engine;

/// <summary>Soft blots on the ground that stand in for shadows wherever the shadow map does not reach.</summary>
internal static class BlobShadows
{
    private const float FarthestSeen = 70f;
    private const float HighestJump = 4f;
    private const float WidthShare = 1.9f;
    private const float LengthShare = 0.95f;

    public static readonly Material Material = new()
    {
        Shader = "BlobShadow",
        Blend = BlendMode.Transparent,
        IsTwoSided = true,
    };

    private static readonly Mesh Square = new()
    {
        Positions = [new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, -1f)],
        Normals = [Vectors.Up, Vectors.Up, Vectors.Up, Vectors.Up],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>The blot under one body, of the shape of its footprint.</summary>
    public static void Submit(DrawList list, in Bounds body, in Matrix4x4 matrix)
    {
        float distance = Vector3.Distance(list.Eye, matrix.Translation);
        if (list.IsShadowPass || distance > FarthestSeen)
            return;
        Matrix4x4 footprint =
            Matrix4x4.CreateScale(body.Extents.X * WidthShare, 1f, body.Extents.Z * LengthShare) * matrix;
        float height = LayOnGround(ref footprint, body.Size.Y * matrix.Y.Length(), list.Quality.BlobShadowGround);
        var item = new DrawItem
        {
            Material = Material,
            Mesh = Square,
            Matrix = footprint,
            Tint = Color.White with { A = Calc.InverseLerp(HighestJump, 0f, height) },
        };
        list.Add(item, distance);
    }

    /// <summary>Round blots under the instances of an item.</summary>
    public static void Submit(DrawList list, DrawItem instances, float radius, float distance)
    {
        (instances.Mesh, instances.Material, instances.Matrix) = (Square, Material, Matrix4x4.CreateScale(radius));
        list.Add(instances, distance);
    }

    /// <summary>Drops a footprint onto the ground, if there is any, and answers how far it fell.</summary>
    private static float LayOnGround(ref Matrix4x4 footprint, float bodyHeight, LayerMask ground)
    {
        var down = new Ray(footprint.Translation + Vectors.Up * bodyHeight, Vectors.Down);
        if (!Physics.CastRay(down, bodyHeight + HighestJump, ground, out RayHit hit))
            return 0f;
        footprint.X = footprint.X.AsVector3().ProjectOnPlane(hit.Normal).AsVector4();
        footprint.Z = footprint.Z.AsVector3().ProjectOnPlane(hit.Normal).AsVector4();
        footprint.Translation = hit.Point;
        return hit.Distance - bodyHeight;
    }
}
