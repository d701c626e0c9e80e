namespace Sarvoki.Dev;

/// <summary>
/// Watches the four feet of one animal as they are drawn, frame by frame: how far each slides while it stands on the
/// ground, and how far above or below the ground it is.
/// </summary>
internal sealed class Paws
{
    /// <summary>A foot no further than this above where it would stand on the ground is planted.</summary>
    private const float PlantedGap = 0.003f;

    private static readonly string[] FootBones = ["FrontFootL", "FrontFootR", "HindFootL", "HindFootR"];

    private readonly ModelView _view;
    private readonly int[] _bones;
    private readonly float[] _restHeights;
    private readonly Vector3?[] _plantedAt = new Vector3?[4];
    private Vector3? _bodyAt;

    public Paws(SceneObject animal)
    {
        _view = animal.GetAllInChildren<ModelView>().First(view => view.Pose?.Skeleton.IndexOf(FootBones[0]) >= 0);
        Skeleton skeleton = _view.Pose!.Skeleton;
        _bones = Array.ConvertAll(FootBones, skeleton.IndexOf);
        Matrix4x4[] rest = new Pose(skeleton).ModelMatrices.ToArray();
        _restHeights = Array.ConvertAll(_bones, bone => rest[bone].Translation.Y);
    }

    /// <summary>The way the model faces as drawn, in degrees.</summary>
    public float Heading => _view.Owner.DrawnRotation.Rotate(Vectors.Forward).Yaw();

    /// <summary>How far each foot has slid while planted, in metres.</summary>
    public float[] Slid { get; } = new float[4];

    /// <summary>How far the body has come over the ground.</summary>
    public float Travelled { get; private set; }

    /// <summary>The lowest and the highest that a foot has been, relative to standing on the ground.</summary>
    public float LowestGap { get; private set; }

    public float HighestGap { get; private set; }

    public float WorstSlide => Slid.Max();

    /// <summary>The worst foot's slide, as a share of the way the body came.</summary>
    public float SlidePercent => Travelled > 0f ? 100f * WorstSlide / Travelled : 0f;

    public void Reset()
    {
        Array.Clear(Slid);
        Array.Clear(_plantedAt);
        (Travelled, LowestGap, HighestGap, _bodyAt) = (0f, float.MaxValue, float.MinValue, null);
    }

    /// <summary>Reads the feet of this frame; only those on the ground count for slides.</summary>
    public void Look(bool countsSlides = true)
    {
        Matrix4x4 drawn = _view.Owner.DrawnMatrix;
        float scale = _view.Owner.Scale.Y;
        ReadOnlySpan<Matrix4x4> pose = _view.Pose!.ModelMatrices;
        Vector3 body = drawn.Translation;
        if (_bodyAt is { } before && countsSlides)
            Travelled += (body - before).Flat().Length();
        _bodyAt = body;

        for (int i = 0; i < _bones.Length; i++)
        {
            Vector3 foot = Vector3.Transform(pose[_bones[i]].Translation, drawn);
            if (!Physics.CastDown(foot with { Y = foot.Y + 5f }, 20f, Layers.Walkable, out RayHit ground))
                continue;
            float gap = foot.Y - ground.Point.Y - _restHeights[i] * scale;
            (LowestGap, HighestGap) = (MathF.Min(LowestGap, gap), MathF.Max(HighestGap, gap));
            bool isPlanted = gap < PlantedGap;
            if (isPlanted && countsSlides && _plantedAt[i] is { } planted)
                Slid[i] += (foot - planted).Flat().Length();
            _plantedAt[i] = isPlanted ? foot : null;
        }
    }
}
