/*
 * Builds the solids of body and jaw from the rig's muscles and the recipe's lumps, then describes
 * points of their skin as CoatVertex values. VertexAt is the way in: jaw points follow the jaw
 * bone alone, while others get bones and weights from Weigh. The steps after that have a fixed
 * order, because light needs the normal and later paint covers earlier: underside, patches, then
 * the inside of the mouth.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>The solid of an animal. It knows of each point of its skin which bones move it and how it is painted.</summary>
internal sealed class Flesh
{
    private static readonly Paint Gums = Paint.Parse("8e3540");
    private static readonly Paint Horn = Paint.Parse("33271f");
    private static readonly Paint Pale = Paint.Parse(nameof(Paint.Pale));

    private readonly AnimalRecipe _recipe;
    private readonly RigBone? _jawBone;
    private readonly Muscle[] _movers;
    private readonly (Patch Patch, Blob Blob, float Soft)[] _patches;

    public Flesh(AnimalRecipe recipe, Rig rig)
    {
        (_recipe, Rig) = (recipe, rig);
        // Has to be known before the muscles are sorted, as SolidOf picks the solid by it.
        _jawBone = rig.Find(BoneNames.Jaw);
        Muscle[] muscles = [.. rig.Muscles.Concat(recipe.Lumps.Values.Select(ToMuscle)).SelectMany(WithTwin)];
        // OrderBy puts false before true and keeps equals in order, so the solids get all their
        // flesh before the first cut.
        foreach (Muscle muscle in muscles.OrderBy(muscle => muscle.Carves))
        {
            if (muscle.Carves)
                SolidOf(muscle.Bone).Carve(muscle.Blob, muscle.Blend);
            else
                SolidOf(muscle.Bone).Add(muscle.Blob, muscle.Blend);
        }
        _movers = [.. muscles.Where(muscle => !muscle.Carves && muscle.Bone != _jawBone)];
        _patches =
        [
            .. recipe.Patches.Values.Select(patch =>
                (patch, patch.ToBlob(rig[patch.On]), patch.Soft * rig[patch.On].Scale)
            ),
        ];

        Muscle ToMuscle(Lump lump) =>
            new(rig[lump.On], lump.ToBlob(rig[lump.On]), lump.Blend * rig[lump.On].Scale, lump.Carves);

        // Flesh off the middle is doubled onto the twin bone; a center at exactly X = 0 stays
        // single, or it would go in twice at the same place.
        static Muscle[] WithTwin(Muscle muscle) =>
            muscle.Blob.Bounds.Center.X == 0f
                ? [muscle]
                : [muscle, muscle with { Bone = muscle.Bone.Twin, Blob = muscle.Blob.Mirrored() }];
    }

    public Rig Rig { get; }
    public BlobField Body { get; } = new();
    public BlobField Jaw { get; } = new();

    public BlobField SolidOf(RigBone bone) => bone == _jawBone ? Jaw : Body;

    /// <summary>The skin at a point on the right half of the solid that a bone belongs to.</summary>
    public CoatVertex VertexAt(Vector3 point, RigBone bone, float smoothing = 0.003f)
    {
        bool isJaw = bone == _jawBone;
        CoatVertex vertex = isJaw
            ? new CoatVertex(point, default, bone.Skin) { Flow = bone.FlowAt(point) }
            : Weigh(point);
        vertex.Normal = SolidOf(bone).NormalAt(point, smoothing);
        vertex.Light = LightAt(point, vertex.Normal);
        vertex.Pattern = 1f;
        if (_recipe.Body is { } body)
            PaintUnderside(ref vertex, body);
        PaintPatches(ref vertex);
        if (!Jaw.IsEmpty)
            PaintMouth(ref vertex, isJaw ? Body : Jaw, isJaw);
        return vertex;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private CoatVertex Weigh(Vector3 point)
    {
        const float nearness = 0.012f;
        const float beyondCare = 0.15f;
        Span<float> distances = stackalloc float[Rig.Bones.Count];
        // Bones without a muscle within beyondCare stay at 1, far enough to end up with hardly any
        // weight.
        distances.Fill(1f);
        // X sums thickness times nearness and Y the nearness, so X / Y is the mean thickness of
        // the flesh close by; 0.05 gives a softness of 0.01. With nothing near, the tiny start
        // makes it 1 instead of 0 / 0, and the clamp gives 0.03.
        Vector2 thickness = new(Calc.Tiny);
        foreach (Muscle muscle in _movers)
        {
            float distance = muscle.Blob.DistanceTo(point);
            if (distance > beyondCare)
                continue;
            distances[muscle.Bone.Index] = MathF.Min(distances[muscle.Bone.Index], distance);
            thickness += new Vector2(muscle.Blob.Thickness, 1f) * MathF.Exp(-distance / nearness);
        }

        // Thick flesh bends over a wider stretch than a thin shank does.
        float softness = Math.Clamp(0.2f * thickness.X / thickness.Y, 0.004f, 0.03f);
        Span<byte> bones = stackalloc byte[4];
        Vector4 weights = default;
        for (int slot = 0; slot < bones.Length; slot++)
        {
            int nearest = 0;
            for (int i = 1; i < distances.Length; i++)
                nearest = distances[i] < distances[nearest] ? i : nearest;
            (bones[slot], weights[slot]) = ((byte)nearest, distances[nearest]);
            distances[nearest] = float.MaxValue;
        }
        // Distances count from the nearest, so its term is exp(0) = 1 and the sum cannot vanish.
        // With softness 0.01, distances 0 and 0.01 and the others far, the weights are about 0.73
        // and 0.27.
        weights = Vector4.Exp((new Vector4(weights.X) - weights) / softness);
        weights /= Vector4.Sum(weights);

        var vertex = new CoatVertex(point, default, new SkinWeights(bones[0], bones[1], bones[2], bones[3], weights));
        for (int slot = 0; slot < bones.Length; slot++)
        {
            RigBone bone = Rig.Bones[bones[slot]];
            // Near the middle a left bone can be among the four. Its right twin gives zone and
            // flow, as the point lies on the right and the body plan sets zones on the right
            // bones.
            bone = bone.Joint.X < 0f ? bone.Twin : bone;
            vertex.Zone += bone.Zone * weights[slot];
            vertex.Flow += bone.FlowAt(point) * weights[slot];
        }
        return vertex;
    }

    private float LightAt(Vector3 point, Vector3 normal)
    {
        const float darkening = 0.16f;
        float light = 1f;
        // On open skin the solid is as far off as the probe reaches, and nothing darkens; in a
        // crease it is nearer. Half the reach costs 0.08, and both probes at zero leave 0.68.
        foreach (float reach in (ReadOnlySpan<float>)[0.012f, 0.045f])
            light -= darkening * Calc.Clamp01(1f - Body.DistanceTo(point + normal * reach) / reach);
        return light;
    }

    private void PaintUnderside(ref CoatVertex vertex, FourLeggedBody body)
    {
        (Vector3 point, Vector3 normal) = (vertex.Position, vertex.Normal);
        float onLeg = Calc.SmoothStep(body.Height - body.Girth.X, body.Height - 2f * body.Girth.Z, point.Y);
        onLeg *= Calc.SmoothStep(0.2f * body.Stance, 0.5f * body.Stance, point.X);
        float belly = Calc.SmoothStep(-0.25f, -0.7f, normal.Y);
        // On the legs, the side that faces the other leg turns pale instead of the side that faces
        // down.
        float underside = float.Lerp(belly, 0.6f * Calc.SmoothStep(0.2f, 0.9f, -normal.X), onLeg) * body.Paleness.X;
        float throat =
            Calc.SmoothStep(0.5f, 0.9f, normal.Z * 0.75f - normal.Y * 0.65f)
            * Calc.SmoothStep(0.4f, 0.5f, point.Z / body.Length)
            * Calc.SmoothStep(body.Stance, 0.5f * body.Stance, point.X)
            * body.Paleness.Y;
        float footSize = body.Front.Girth.W;
        float foot = Calc.SmoothStep(3.2f * footSize, 1.3f * footSize, point.Y);
        vertex.Paint = vertex.Paint.Towards(Pale, MathF.Max(MathF.Max(underside, throat), foot * body.Paleness.Z));
        vertex.Pattern = 1f - foot;
        if (body.Foot is FootKind.Hoof or FootKind.ClovenHoof)
            vertex.Paint = vertex.Paint.Towards(Horn, Calc.SmoothStep(2f * footSize, 1.5f * footSize, point.Y));
    }

    private void PaintPatches(ref CoatVertex vertex)
    {
        foreach ((Patch patch, Blob blob, float soft) in _patches)
        {
            // The share is 0 at a distance of soft outside the patch, 0.5 on its edge and 1 at
            // soft inside.
            float share = Calc.InverseLerp(soft, -soft, blob.DistanceTo(vertex.Position));
            vertex.Paint = vertex.Paint.Towards(patch.Paint, share);
            if (patch.Plain)
                vertex.Pattern *= 1f - share;
        }
    }

    // What the closed mouth hides of skull and jaw is the inside of the mouth.
    private void PaintMouth(ref CoatVertex vertex, BlobField opposite, bool isJaw)
    {
        // The constructor fills Jaw through SolidOf, which needs the jaw bone, so the bone exists
        // here. The three factors multiply: the skin must lie inside the opposite solid, face it,
        // and be in front of the jaw joint.
        float scale = _jawBone!.Scale;
        float hidden = Calc.SmoothStep(-0.001f * scale, -0.006f * scale, opposite.DistanceTo(vertex.Position));
        hidden *= Calc.SmoothStep(-0.1f, 0.3f, isJaw ? vertex.Normal.Y : -vertex.Normal.Y);
        hidden *= Calc.SmoothStep(0f, 0.025f * scale, vertex.Position.Z - _jawBone.Joint.Z);
        vertex.Paint = vertex.Paint.Towards(Gums, hidden);
    }
}
