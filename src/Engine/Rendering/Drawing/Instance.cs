namespace Sarvoki.Engine;

/// <summary>One copy of a model, as the GPU reads it: the rows of its matrix, and its tint.</summary>
public readonly struct Instance
{
    private readonly Vector4 _toX;
    private readonly Vector4 _toY;
    private readonly Vector4 _toZ;

    public Instance(Vector3 position, Quaternion rotation, Vector3 scale, Color tint)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(new BonePose(position, rotation, scale).ToMatrix());
        (_toX, _toY, _toZ, Tint) = (rows.X, rows.Y, rows.Z, tint);
    }

    public Color Tint { get; }
    public Vector3 Position => new(_toX.W, _toY.W, _toZ.W);
    public Matrix4x4 Matrix => Matrix4x4.Transpose(Matrix4x4.Create(_toX, _toY, _toZ, Vector4.UnitW));
}

/// <summary>Instances that stand near each other and are culled and drawn together.</summary>
public sealed class InstanceChunk
{
    internal InstanceChunk(Instance[] instances, Bounds modelBounds)
    {
        // In any order but that of their places, so that drawing only the first ones thins them evenly.
        new Random(instances.Length).Shuffle(instances);
        Instances = instances;
        Bounds = instances.Select(one => modelBounds.Transformed(one.Matrix)).Aggregate((a, b) => a.Including(b));
        Scale = instances.Average(one => one.Matrix.Y.Length());
    }

    public Instance[] Instances { get; }
    public Bounds Bounds { get; }
    internal float Scale { get; }
}
