namespace Sarvoki.Art;

/// <summary>Copies in a row, a ring or a spiral: each is scaled, turned and moved once more than the last.</summary>
public sealed class Repetition
{
    public required int Count { get; init; }
    public Vector3 Step { get; init; }

    /// <summary>Euler angles about the origin of the part's parent.</summary>
    public Vector3 Turn { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    internal IEnumerable<Matrix4x4> CopiesOf(Matrix4x4 first)
    {
        Vector3 scale = Vector3.One;
        for (int i = 0; i < Count; i++, scale *= Scale)
            yield return first * new BonePose(Step * i, Rotations.FromEuler(Turn * i), scale).ToMatrix();
    }
}
