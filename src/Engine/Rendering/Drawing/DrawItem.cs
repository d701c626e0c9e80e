namespace Sarvoki.Engine;

/// <summary>The steps in which a picture is built up.</summary>
public enum DrawStage
{
    Solid,

    /// <summary>Blob shadows lie on the scenery, and under the animals.</summary>
    GroundShade,
    Skinned,
    Blended,
    OnTop,
}

/// <summary>One draw call: a mesh, copies of a mesh, or a run of the list's quads.</summary>
public struct DrawItem
{
    public DrawStage Stage;
    public Material Material;

    /// <summary>Null for a run of quads.</summary>
    public Mesh? Mesh;
    public Matrix4x4 Matrix;
    public Color Tint;
    public Pose? Pose;
    public InstanceChunk? Instances;

    /// <summary>The index of the first quad.</summary>
    public int First;

    /// <summary>How many quads or instances are drawn.</summary>
    public int Count;

    /// <summary>The distance at which instances have faded out.</summary>
    public float Reach;

    /// <summary>The share of thinning instances that shows near the eye; 0 for those that do not thin.</summary>
    public float Density;
}

public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);
