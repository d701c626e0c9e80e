namespace Sarvoki.Engine;

/// <summary>Soft blots on the ground that stand in for shadows wherever the shadow map does not reach.</summary>
internal static class BlobShadows
{
    private const float FarthestSeen = 70f;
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
        var item = new DrawItem
        {
            Material = Material,
            Mesh = Square,
            Matrix = Matrix4x4.CreateScale(body.Extents.X * WidthShare, 1f, body.Extents.Z * LengthShare) * matrix,
            Tint = Color.White,
        };
        list.Add(item, distance);
    }

    /// <summary>Round blots under the instances of an item.</summary>
    public static void Submit(DrawList list, DrawItem instances, float radius, float distance)
    {
        (instances.Mesh, instances.Material, instances.Matrix) = (Square, Material, Matrix4x4.CreateScale(radius));
        list.Add(instances, distance);
    }
}
