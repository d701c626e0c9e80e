namespace Sarvoki.Art;

/// <summary>A small hard ellipsoid: a nose, a tongue, a button.</summary>
public sealed class Bead : Ornament
{
    public required Vector3 Size { get; init; }

    /// <summary>How much wider it is at the top than at the bottom.</summary>
    public float Taper { get; init; }

    /// <summary>The paint of its upper side, if that differs.</summary>
    public Paint? Top { get; init; }

    /// <summary>Whether it moves to the nearest point of the skin.</summary>
    public bool Snaps { get; init; } = true;

    internal override void AddTo(AnimalMesh mesh, Flesh flesh, RigBone bone, int level)
    {
        const float tiny = 0.008f;
        Vector3 center = Snaps ? flesh.SolidOf(bone).Snap(bone.Place(At)) : bone.Place(At);
        int fineness = level + (Size.X < tiny ? 1 : 0);
        mesh.AddSleeve(
            rings: Math.Max(6 - 2 * fineness, 2),
            sides: Math.Max(10 - 3 * fineness, 4),
            (along, around) =>
            {
                float height = -MathF.Cos(along * MathF.PI);
                Vector2 ring = around * MathF.Sin(along * MathF.PI);
                Vector3 offset = new Vector3(ring.X * (1f + Taper * height), height, ring.Y) * Size * bone.Scale;
                Paint paint = Paint.Towards(Top ?? Paint, Calc.SmoothStep(-0.4f, 0.5f, height));
                return new CoatVertex(center + offset, paint, bone.Skin);
            }
        );
    }
}
