namespace Sarvoki.Art;

/// <summary>Rows of tufts that stand on the skin round a line inside the body: a mane, a beard, scutes, spines.</summary>
public sealed class Crest : Ornament
{
    public required Vector3 To { get; init; }

    /// <summary>The bone in whose space <see cref="To"/> is given, if it is another.</summary>
    public string? ToOn { get; init; }

    public required int Count { get; init; }

    /// <summary>Where the rows lie round the line: 0 degrees is above it, 90 to the right, 180 below.</summary>
    public float[] Rows { get; init; } = [0f];

    /// <summary>The lengths of the tufts along the line.</summary>
    public required float[] Lengths { get; init; }

    public required float Radius { get; init; }

    /// <summary>Added to the outward direction: the way that the tufts are combed.</summary>
    public Vector3 Lean { get; init; }

    /// <summary>How unevenly they grow, from 0 to 1.</summary>
    public float Ruffle { get; init; } = 0.25f;

    public Paint? Tip { get; init; }

    /// <summary>Whether the tufts take the paint and the pattern of the skin that they grow from.</summary>
    public bool Blends { get; init; }

    // Rows on the middle line have no twin, so a crest mirrors its rows by itself.
    internal override bool IsPaired => false;

    internal override void AddTo(AnimalMesh mesh, Flesh flesh, RigBone bone, int level)
    {
        Vector3 from = bone.Place(At);
        Vector3 to = (flesh.Rig.Find(ToOn ?? On) ?? bone).Place(To);
        Quaternion frame = Rotations.Looking(to.Z < from.Z ? from - to : to - from);
        int count = Math.Max(Count * (4 - level) / (4 + level), 1);
        var random = new Random(Count);
        for (int row = 0; row < Rows.Length; row++)
        {
            AnimalMesh.Mark start = mesh.Here;
            bool isPaired = Rows[row] % 180f != 0f || At.X != 0f;
            Vector3 outward = (frame * Rotations.Around(Vectors.Forward, -Rows[row])).Rotate(Vectors.Up);
            for (int i = 0; i < count; i++)
            {
                float along = (i + 0.25f + row % 2 * 0.5f) / count;
                Vector3 root = flesh.SolidOf(bone).Exit(Vector3.Lerp(from, to, along), outward);
                Vector3 stray =
                    new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One;
                float length = Curve.Between(Lengths, along) * bone.Scale * (1f + Ruffle * stray.Y);
                float radius = Radius * bone.Scale * MathF.Sqrt((float)Count / count);
                AddTuft(
                    mesh,
                    flesh.VertexAt(root, bone),
                    (outward + Lean + stray * Ruffle * 0.5f).Unit() * length,
                    radius,
                    level
                );
            }
            if (isPaired)
                mesh.MirrorSince(start);
        }
    }

    private void AddTuft(AnimalMesh mesh, CoatVertex root, Vector3 reach, float radius, int level)
    {
        const float softness = 0.6f;
        AnimalMesh.Mark start = mesh.Here;
        CoatVertex model = Blends ? root : root with { Paint = Paint, Pattern = 0f };
        Vector3 foot = root.Position - root.Normal * (radius * 0.7f);
        mesh.AddTube(
            rings: level == 0 ? 2 : 1,
            sides: level == 0 ? 4 : 3,
            along => Vector3.Lerp(foot, root.Position + reach, along),
            along => radius * (1f - along * along),
            (along, position) =>
                model with
                {
                    Position = position,
                    Paint = model.Paint.Towards(Tip ?? model.Paint, along * along),
                }
        );
        // Lit much like the skin below them, the tufts read as one soft mass.
        mesh.BendNormalsSince(start, root.Normal, softness);
    }
}
