namespace Sarvoki.Engine;

/// <summary>
/// Indexed triangles. A triangle (a, b, c) faces the way that Cross(b - a, c - a) points. The optional arrays have one
/// entry for each position.
/// </summary>
public sealed class Mesh : IAsset
{
    private Bounds? _bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }
    public Color[]? Colors { get; init; }
    public Vector2[]? Uvs { get; init; }

    /// <summary>Four numbers whose meaning is the shader's: sway, occlusion, a body region.</summary>
    public Vector4[]? Extras { get; init; }

    public SkinWeights[]? Skin { get; init; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);
}

/// <summary>The up to four bones that move a vertex. The weights add up to 1.</summary>
public readonly record struct SkinWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    /// <summary>The bone that moves the vertex most.</summary>
    public int Heaviest =>
        MathF.Max(Weights.X, Weights.Y) >= MathF.Max(Weights.Z, Weights.W)
            ? (Weights.X >= Weights.Y ? Bone0 : Bone1)
            : (Weights.Z >= Weights.W ? Bone2 : Bone3);

    public static SkinWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
