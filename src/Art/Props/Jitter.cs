namespace Sarvoki.Art;

/// <summary>By how much, either way, each copy of a part may differ from its recipe.</summary>
public sealed class Jitter
{
    public Vector3 At { get; init; }
    public Vector3 Rotation { get; init; }
    public float Scale { get; init; }
    public float Shade { get; init; }

    internal Matrix4x4 Apply(Vector3 scale, Quaternion rotation, Vector3 position, Random random) =>
        new BonePose(
            position + random.Spread(At),
            Rotations.FromEuler(random.Spread(Rotation)) * rotation,
            scale * (1f + random.Spread(Scale))
        ).ToMatrix();
}
