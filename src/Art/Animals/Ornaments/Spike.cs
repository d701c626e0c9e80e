namespace Sarvoki.Art;

/// <summary>A tapering tube along a curve: a horn, a tusk, an antler's tine, a tooth, a whisker, a beak.</summary>
public sealed class Spike : Ornament
{
    /// <summary>The points that the curve passes after <see cref="Feature.At"/>.</summary>
    public required Vector3[] Through { get; init; }

    /// <summary>The radii from root to tip.</summary>
    public required float[] Radii { get; init; }

    public Paint? Tip { get; init; }
    public int Ridges { get; init; }

    /// <summary>The number of sides, where the usual is too coarse or too fine.</summary>
    public int? Sides { get; init; }

    internal override bool IsPaired => base.IsPaired || Through.Any(point => point.X != 0f);

    internal override void AddTo(AnimalMesh mesh, Flesh flesh, RigBone bone, int level)
    {
        const float ridgeDepth = 0.12f;
        const float thin = 0.006f;
        Vector3[] path = [bone.Place(At), .. Through.Select(bone.Place)];
        int ridges = level == 0 ? Ridges : 0;
        int rings = Math.Max(Math.Max(Through.Length * (3 - level) - 1, Radii.Length - 1), ridges * 2);
        int sides = Math.Max((Sides ?? (Radii.Max() < thin ? 4 : 8)) * (3 - level) / 3, 3);
        mesh.AddTube(
            rings,
            sides,
            along => Curve.Through(path, along),
            along => Curve.Between(Radii, along) * bone.Scale * (1f - ridgeDepth * Groove(along)),
            (along, position) =>
                new CoatVertex(position, Paint.Towards(Tip ?? Paint, Calc.SmoothStep(0.3f, 0.9f, along)), bone.Skin)
                {
                    Light = 1f - 2f * ridgeDepth * Groove(along),
                }
        );

        float Groove(float along) => (1f - MathF.Cos(along * ridges * MathF.Tau)) / 2f;
    }
}
