namespace Sarvoki.Art;

/// <summary>A cupped blade: an ear, a wing, a feather. Before it is turned it stands upright and opens forward.</summary>
public sealed class Leaf : Ornament
{
    /// <summary>Half its width, its length and the depth of its cup.</summary>
    public required Vector3 Size { get; init; }

    public Quaternion Turn { get; init; } = Quaternion.Identity;

    /// <summary>From 0 for a round end to 1 for a pointed one.</summary>
    public float Point { get; init; }

    /// <summary>Whether it has a bone of its own, which takes its name.</summary>
    public bool Hinged { get; init; }

    public Paint? Inside { get; init; }
    public Paint? Rim { get; init; }
    public Paint? Tip { get; init; }

    internal override void AddTo(AnimalMesh mesh, Flesh flesh, RigBone bone, int level)
    {
        const float buried = 0.15f;
        const float cupShare = 0.45f;
        const float edgeCurl = 0.5f;
        SkinWeights skin = (flesh.Rig.HingeOf(this) ?? bone).Skin;
        mesh.AddSleeve(
            rings: 9 - 3 * level,
            sides: 12 - 4 * level,
            (step, around) =>
            {
                float along = (1f - MathF.Cos(step * MathF.PI)) / 2f;
                float round = MathF.Sin(step * MathF.PI);
                float girth = round * float.Lerp(1f, 1.6f * (1f - along * 0.85f), Point * along);
                float hollow = MathF.Max(around.Y, 0f);
                float depth = around.Y > 0f ? -around.Y * cupShare : around.Y;
                Vector3 offset = new Vector3(around.X * girth, along - buried, depth * girth + 0.3f) * Size;
                // The edges curl forward, so that it has some body when seen from the side.
                offset.Z += Size.Z * edgeCurl * MathF.Pow(around.X * girth, 2f);
                Paint paint = Paint.Towards(Tip ?? Paint, Calc.SmoothStep(0.45f, 0.8f, along));
                if (around.Y > Calc.Tiny)
                    paint = (Rim ?? paint).Towards(Inside ?? paint, Calc.SmoothStep(0.45f, 0.85f, hollow * round));
                return new CoatVertex(bone.Place(At + Turn.Rotate(offset)), paint, skin);
            }
        );
    }
}
