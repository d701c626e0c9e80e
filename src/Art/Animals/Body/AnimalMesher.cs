/*
 * Turns the flesh of an animal into one mesh per detail level. MakeLevels builds a fine surface of
 * the right half of body and jaw once, has it reduced for each level, and passes the result to
 * AddSkin, which snaps the points back to the solid and paints them. Mirroring then makes the left
 * half, and ornaments follow, with a mirroring of their own if they are paired.
 */
namespace Sarvoki.Art;

/// <summary>Meshes the right half of an animal finely, thins it out to each detail level, and adds what grows on it.</summary>
internal sealed class AnimalMesher(AnimalRecipe recipe, Rig rig)
{
    public const int LevelCount = 3;

    private const float JawShare = 0.06f;

    /// <summary>For each level, its share of the triangles, and up to how many metres a cat-sized animal shows it.</summary>
    private static readonly (float Share, float Distance)[] Levels = [(1f, 11f), (0.28f, 32f), (0.09f, float.MaxValue)];

    private readonly Flesh _flesh = new(recipe, rig);

    public IReadOnlyList<DetailLevel> MakeLevels()
    {
        var body = new SurfaceSimplifier(SurfaceNet.OfRightHalf(_flesh.Body, recipe.Grain), ImportanceOfPlaces());
        SurfaceSimplifier? jaw = _flesh.Jaw.IsEmpty
            ? null
            : new(SurfaceNet.OfRightHalf(_flesh.Jaw, recipe.Grain * 0.7f));
        // Distances grow with the square root of size: a scaled diagonal of 11.2 gives 2, so the
        // first two levels last to 22 and 64 instead of 11 and 32.
        float stature = MathF.Sqrt(_flesh.Body.Bounds.Size.Length() * recipe.Size / 2.8f);

        List<DetailLevel> levels = [];
        foreach ((float share, float distance) in Levels)
        {
            var mesh = new AnimalMesh(rig);
            // Half the share, since mirroring doubles it. With 10000 triangles in the recipe, the
            // half body gets about 5000, 1400 and 450, and the half jaw about 306, 90 and 33 on
            // top.
            int triangles = (int)(recipe.Triangles * share / 2f);
            AddSkin(mesh, body.ReduceTo(triangles), rig.Bones[0], levels.Count);
            if (jaw is not null)
                AddSkin(mesh, jaw.ReduceTo((int)(triangles * JawShare) + 6), rig[BoneNames.Jaw], levels.Count);
            mesh.MirrorSince(default);
            foreach (Ornament ornament in recipe.Ornaments.Where(ornament => ornament.Levels > levels.Count))
            {
                AnimalMesh.Mark start = mesh.Here;
                ornament.AddTo(mesh, _flesh, rig[ornament.On], levels.Count);
                if (ornament.IsPaired)
                    mesh.MirrorSince(start);
            }
            levels.Add(
                new DetailLevel(MathF.Min(distance * stature, float.MaxValue), [new ModelPart(mesh.ToMesh(), 0)])
            );
        }
        return levels;
    }

    private void AddSkin(AnimalMesh mesh, Surface half, RigBone bone, int level)
    {
        BlobField solid = _flesh.SolidOf(bone);
        float smoothing = recipe.Grain * (0.2f + 0.4f * level);
        mesh.Add(
            half,
            point =>
            {
                Vector3 snapped = solid.Snap(point, steps: 2);
                if (point.X != 0f)
                    return _flesh.VertexAt(snapped, bone, smoothing);
                // Snapping may push a middle vertex off X = 0, and MirrorSince would then no
                // longer share it. The normal loses its X so that both halves are lit alike at the
                // seam.
                CoatVertex vertex = _flesh.VertexAt(snapped with { X = 0f }, bone, smoothing);
                return vertex with { Normal = (vertex.Normal with { X = 0f }).Unit() };
            }
        );
    }

    // The face gets the finest triangles, then the feet, and the edges of patches, since paint lives on vertices.
    private Func<Vector3, float> ImportanceOfPlaces()
    {
        const float face = 40f;
        const float foot = 12f;
        const float patchEdge = 5f;
        RigBone head = rig.Find(recipe.Eyes?.On ?? BoneNames.Head) ?? rig.Bones[0];
        Vector3 center = head.Place(recipe.Eyes?.At ?? default) with { X = 0f };
        Blob[] patches =
        [
            .. recipe.Patches.Values.Where(patch => patch.Soft < 0.02f).Select(patch => patch.ToBlob(rig[patch.On])),
        ];
        return point =>
        {
            // The edges run from high to low, so the weight is 41 within 0.07 head scales of the
            // middle of the face and falls to 1 at 0.14.
            float importance = 1f + face * Calc.SmoothStep(0.14f, 0.07f, Vector3.Distance(point, center) / head.Scale);
            importance += foot * Calc.SmoothStep(3f, 1.5f, point.Y / (recipe.Body?.Front.Girth.W ?? Calc.Tiny));
            foreach (Blob patch in patches)
            {
                if (MathF.Abs(patch.DistanceTo(point)) < 0.02f)
                    return importance + patchEdge;
            }
            return importance;
        };
    }
}
