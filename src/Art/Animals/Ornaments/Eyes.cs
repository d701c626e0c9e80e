namespace Sarvoki.Art;

/// <summary>
/// A pair of domes that follow the skin; the coat shader draws iris, pupil and glints on them. A blink folds a dome
/// away and uncovers the line of the closed lid beneath it.
/// </summary>
public sealed class Eyes : Ornament
{
    private const float Lift = 0.0012f;

    /// <summary>The way that the right eye looks.</summary>
    public required Vector3 Facing { get; init; }

    /// <summary>Half the width and half the height.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Degrees by which the outer corner is raised.</summary>
    public float Slant { get; init; }

    /// <summary>From 0 for a round eye to 1 for one with sharp corners.</summary>
    public float Almond { get; init; }

    /// <summary>How far the upper lid hangs, from 0 to 1: stern, sleepy or wise.</summary>
    public float Lid { get; init; }

    public float Bulge { get; init; } = 0.3f;

    internal override void AddTo(AnimalMesh mesh, Flesh flesh, RigBone bone, int level)
    {
        Vector3 facing = Facing.Unit();
        Quaternion frame = Rotations.Looking(facing) * Rotations.Around(Vectors.Forward, Slant);
        Vector3 center = flesh.Body.Exit(bone.Place(At), facing);
        RigBone socket = flesh.Rig[BoneNames.Eye];
        flesh.Rig.MovePair(socket, center - facing * (Size.X * bone.Scale));

        // Coarser skin strays farther from the field, so the eye stands off more.
        float lift = Lift * (1 + 2 * level);
        mesh.AddSleeve(
            rings: 3 - level,
            sides: level == 0 ? 22 : 14 - 4 * level,
            (along, around) =>
            {
                float radius = 1f - along;
                Vector2 spot = new Vector2(around.X, -around.Y) * radius;
                Vector2 outline = spot with { Y = spot.Y * (1f - Almond * 0.45f * spot.X * spot.X) };
                outline.Y *= outline.Y > 0f ? 1f - Lid : 1f;
                float height = lift + Bulge * Size.Y * bone.Scale * (1f - radius * radius);
                return new CoatVertex(OnSkin(outline) + facing * height, default, socket.Skin)
                {
                    Zone = CoatVertex.EyeZone,
                    EyeSpot = new Vector3(outline.X * Size.X / Size.Y, outline.Y, radius),
                };
            }
        );
        if (level < AnimalMesher.LevelCount - 1)
            mesh.AddRibbon(
                steps: 6 - 2 * level,
                flesh.Body,
                along => OnSkin(new Vector2(1.7f * along - 0.85f, -0.42f * MathF.Sin(along * MathF.PI))),
                along => Size.Y * bone.Scale * (0.04f + 0.11f * MathF.Sin(along * MathF.PI)),
                position => new CoatVertex(position, Paint, bone.Skin)
            );

        Vector3 OnSkin(Vector2 spot) =>
            flesh.Body.Exit(center + frame.Rotate(new Vector3(spot * Size * bone.Scale, 0f)), facing);
    }
}
