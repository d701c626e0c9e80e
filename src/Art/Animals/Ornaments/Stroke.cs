namespace Sarvoki.Art;

/// <summary>A line drawn on the skin, finer than its triangles could paint: lips, tear marks, brows.</summary>
public sealed class Stroke : Ornament
{
    /// <summary>The points that the line passes after <see cref="Feature.At"/>; each is moved onto the skin.</summary>
    public required Vector3[] Through { get; init; }

    /// <summary>Half its width, from start to end.</summary>
    public required float[] Widths { get; init; }

    internal override bool IsPaired => base.IsPaired || Through.Any(point => point.X != 0f);

    internal override void AddTo(AnimalMesh mesh, Flesh flesh, RigBone bone, int level)
    {
        if (level == AnimalMesher.LevelCount - 1)
            return;
        Vector3[] path = [bone.Place(At), .. Through.Select(bone.Place)];
        mesh.AddRibbon(
            Through.Length * (5 - 2 * level),
            flesh.SolidOf(bone),
            along => Curve.Through(path, along),
            along => Curve.Between(Widths, along) * bone.Scale,
            position => new CoatVertex(position, Paint, flesh.VertexAt(position, bone).Skin)
        );
    }
}
