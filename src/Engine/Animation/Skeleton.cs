namespace Sarvoki.Engine;

/// <summary>A bone's place relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Lerp(in BonePose from, in BonePose to, float factor) =>
        new(
            Vector3.Lerp(from.Position, to.Position, factor),
            Quaternion.Lerp(from.Rotation, to.Rotation, factor),
            Vector3.Lerp(from.Scale, to.Scale, factor)
        );

    public Matrix4x4 ToMatrix()
    {
        Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.X *= Scale.X;
        matrix.Y *= Scale.Y;
        matrix.Z *= Scale.Z;
        matrix.Translation = Position;
        return matrix;
    }
}

/// <summary>A bone. Its parent comes earlier in the skeleton; the first bone has none, which is -1.</summary>
public readonly record struct Bone(string Name, int Parent, BonePose Rest);

public sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Matrix4x4[] _inverseRest;

    public Skeleton(IEnumerable<Bone> bones)
    {
        _bones = [.. bones];
        _inverseRest = new Pose(this).ModelMatrices.ToArray();
        foreach (ref Matrix4x4 matrix in _inverseRest.AsSpan())
            Matrix4x4.Invert(matrix, out matrix);
    }

    public ReadOnlySpan<Bone> Bones => _bones;

    /// <summary>From the space of the resting model into that of each bone.</summary>
    public ReadOnlySpan<Matrix4x4> InverseRest => _inverseRest;

    /// <summary>The index of a bone, or -1.</summary>
    public int IndexOf(string name) => Array.FindIndex(_bones, bone => bone.Name == name);
}
