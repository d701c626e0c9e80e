namespace Sarvoki.Dev;

/// <summary>
/// Watches the trunk, neck and head of one animal as they are drawn, frame by frame, while it stops: how far the back
/// pitches up at the shoulders, how high the head comes, how suddenly the pose changes, and how long the body takes to
/// come to rest.
/// </summary>
internal sealed class Brake
{
    /// <summary>A body that comes less far than this in a second has stopped.</summary>
    private const float StillSpeed = 0.05f;

    private static readonly string[] TrunkBones = ["Hips", "Spine", "Chest", "Neck", "Head"];

    private readonly ModelView _view;
    private readonly int[] _trunk;
    private readonly int _hips;
    private readonly int _withers;
    private readonly int _head;
    private readonly float _restPitch;
    private readonly float _restHead;
    private readonly Vector3[] _turnedLast;
    private readonly Vector3[] _swingLast;
    private Vector3? _bodyAt;
    private int _frames;

    public Brake(SceneObject animal)
    {
        _view = animal.GetAllInChildren<ModelView>().First(view => view.Pose?.Skeleton.IndexOf("Hips") >= 0);
        Skeleton skeleton = _view.Pose!.Skeleton;
        _trunk = Array.ConvertAll(TrunkBones, skeleton.IndexOf);
        (_hips, _withers, _head) = (skeleton.IndexOf("Hips"), skeleton.IndexOf("Neck"), skeleton.IndexOf("Head"));
        ReadOnlySpan<Matrix4x4> rest = new Pose(skeleton).ModelMatrices;
        _restPitch = PitchOf(rest);
        _restHead = rest[_head].Translation.Y;
        _turnedLast = new Vector3[_trunk.Length * 2];
        _swingLast = new Vector3[_trunk.Length * 2];
        Reset();
    }

    /// <summary>The most that the line from the hips to the withers has pitched up, beyond standing, in degrees.</summary>
    public float MostPitch { get; private set; }

    /// <summary>The highest that the head has been, beyond standing, in metres.</summary>
    public float HighestHead { get; private set; }

    /// <summary>The most that a bone of the trunk, neck or head has turned, relative to the model, in one frame.</summary>
    public float MostTurn { get; private set; }

    /// <summary>
    /// The most by which a bone's turn in one frame differed from its turn in the frame before, in degrees: a pose that
    /// flows changes its turns gradually, and a pop changes them at once.
    /// </summary>
    public float MostJolt { get; private set; }

    /// <summary>Seconds from the first frame watched to the last in which the body still moved.</summary>
    public float Moving { get; private set; }

    public void Reset()
    {
        (MostPitch, HighestHead, MostTurn, MostJolt, Moving) = (float.MinValue, float.MinValue, 0f, 0f, 0f);
        (_bodyAt, _frames) = (null, 0);
        Array.Clear(_turnedLast);
        Array.Clear(_swingLast);
    }

    /// <summary>Reads the pose of this frame, <paramref name="seconds"/> after the last.</summary>
    public void Look(float seconds)
    {
        ReadOnlySpan<Matrix4x4> pose = _view.Pose!.ModelMatrices;
        float scale = _view.Owner.Scale.Y;
        MostPitch = MathF.Max(MostPitch, PitchOf(pose) - _restPitch);
        HighestHead = MathF.Max(HighestHead, (pose[_head].Translation.Y - _restHead) * scale);

        for (int i = 0; i < _trunk.Length; i++)
        {
            Matrix4x4 bone = pose[_trunk[i]];
            Look(2 * i, Vector3.TransformNormal(Vectors.Forward, bone).Unit());
            Look(2 * i + 1, Vector3.TransformNormal(Vectors.Up, bone).Unit());
        }
        _frames++;

        Vector3 body = _view.Owner.DrawnPosition;
        if (_bodyAt is { } before && (body - before).Flat().Length() > StillSpeed * seconds)
            Moving = _frames * seconds;
        _bodyAt = body;
    }

    private void Look(int axis, Vector3 now)
    {
        Vector3 last = _turnedLast[axis];
        _turnedLast[axis] = now;
        if (last == Vector3.Zero)
            return;
        Vector3 swing = now - last;
        MostTurn = MathF.Max(MostTurn, AngleBetween(last, now));
        // For a small turn, the length of the swing of a unit axis is its angle.
        if (_frames > 1)
            MostJolt = MathF.Max(MostJolt, (swing - _swingLast[axis]).Length() * Calc.ToDegrees);
        _swingLast[axis] = swing;
    }

    private float PitchOf(ReadOnlySpan<Matrix4x4> pose)
    {
        Vector3 back = pose[_withers].Translation - pose[_hips].Translation;
        return MathF.Atan2(back.Y, back.Flat().Length()) * Calc.ToDegrees;
    }

    private static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f)) * Calc.ToDegrees;
}
