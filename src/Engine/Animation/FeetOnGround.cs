namespace Sarvoki.Engine;

/// <summary>
/// Stands the feet of the posed model on its object on the ground beneath them, as drawn: each foot is raised or
/// lowered by as much as the ground under it lies above or below the model's own floor, and never goes below the
/// ground; where a leg cannot reach that far down, the pelvis drops. A foot that the clip plants is held where it came
/// down for as long as the clip keeps it planted, however the body turns or blends above it. Clips are made for flat
/// ground and for one motion at a time, and this is what lets them walk on any other ground, and mix.
/// </summary>
public sealed partial class FeetOnGround : Component, ICheckable
{
    // A leg is never drawn quite straight, which would look locked.
    private const float Straightest = 0.98f;
    private const int BendPasses = 2;

    private ModelView _view = null!;
    private Leg[] _legs = [];
    private int _pelvis;
    private int _adjusted = -1;

    /// <summary>The bones of the feet; each hangs from an ankle, a lower and an upper leg. A model may have none.</summary>
    [Authored]
    public string[] Feet { get; set; } = [];

    /// <summary>What the feet stand on.</summary>
    public LayerMask Ground { get; set; }

    /// <summary>How far above and below its floor the model feels for the ground, in metres.</summary>
    public float Reach { get; set; } = 0.6f;

    /// <summary>The most that the pelvis drops, as a share of its height.</summary>
    public float MostDrop { get; set; } = 0.3f;

    // A creature without legs, such as a snowman, has nothing to stand; one that lacks some of them is misnamed.
    public IEnumerable<string> FindFaults()
    {
        if (Owner.Find<ModelView>()?.Model?.Skeleton is not { } skeleton)
            return ["needs a model with a skeleton beside it"];
        string[] missing = Array.FindAll(Feet, foot => Leg.Find(skeleton, foot) is null);
        return missing.Length == Feet.Length
            ? []
            : missing.Select(foot => $"the skeleton has no leg that ends in a bone {foot}");
    }

    protected internal override void OnWake()
    {
        _view = Owner.Get<ModelView>();
        if (_view.Pose is not { Skeleton: var skeleton })
            return;
        _legs = [.. Feet.Select(foot => Leg.Find(skeleton, foot)).OfType<Leg>()];
        _holds = new Hold[_legs.Length];
        // The pelvis is the common parent of all the legs, just below the root.
        _pelvis = skeleton.Bones.Length > 1 ? 1 : 0;
    }

    protected internal override void OnLateUpdate()
    {
        if (_view.Pose is not { } pose || pose.Generation == _adjusted || _legs.Length == 0)
            return;
        _adjusted = pose.Generation;
        Stand(pose);
    }

    private void Stand(Pose pose)
    {
        Span<BonePose> local = pose.Edit();
        ReadOnlySpan<Matrix4x4> model = pose.ModelMatrices;
        Matrix4x4 drawn = _view.Owner.DrawnMatrix;
        if (!Matrix4x4.Invert(drawn, out Matrix4x4 toModel))
            return;

        // Where each foot must go, in the model's space, and how far short of it the longest leg falls.
        Span<Vector3> targets = stackalloc Vector3[_legs.Length];
        float drop = 0f;
        for (int i = 0; i < _legs.Length; i++)
        {
            Leg leg = _legs[i];
            Vector3 foot = model[leg.Foot].Translation;
            float floor = FloorBelow(foot, drawn, toModel);
            float lifted = MathF.Max(foot.Y - leg.Rest.Y, 0f);
            Vector3 raised = foot with { Y = leg.Rest.Y + lifted + floor };
            bool isPlanted = lifted * _view.Owner.Scale.Y < PlantedHeight;
            Vector3 onGround = Vector3.Transform(raised, drawn);
            Vector3 held = HoldOrFollow(ref _holds[i], onGround, isPlanted, leg, lifted, drawn, toModel);
            targets[i] = Vector3.Transform(held, toModel);

            // Ground that lies lower than the clip's floor, or a held foot that lags, lowers the pelvis.
            Vector3 ankle = targets[i] + model[leg.Ankle].Translation - foot;
            drop = MathF.Max(drop, Vector3.Distance(model[leg.Upper].Translation, ankle) - leg.Length * Straightest);
        }

        float pelvisHeight = model[_pelvis].Translation.Y;
        drop = Math.Clamp(drop, 0f, MostDrop * MathF.Max(pelvisHeight, 0f));
        if (drop > 0f)
        {
            Vector3 lowered = model[_pelvis].Translation - Vectors.Up * drop;
            int parent = pose.Skeleton.Bones[_pelvis].Parent;
            local[_pelvis] = local[_pelvis] with { Position = parent < 0 ? lowered : ToLocal(lowered, model[parent]) };
            model = pose.ModelMatrices;
        }

        for (int i = 0; i < _legs.Length; i++)
        {
            // The knee's turn moves the ankle a little off the way, which a second bend takes back.
            for (int pass = 0; pass < BendPasses; pass++)
                Bend(_legs[i], targets[i], pose);
            model = pose.ModelMatrices;
        }
    }

    /// <summary>How far above the model's floor the ground under a foot lies, in the model's units; 0 without ground.</summary>
    private float FloorBelow(Vector3 foot, in Matrix4x4 drawn, in Matrix4x4 toModel)
    {
        Vector3 onFloor = Vector3.Transform(foot with { Y = 0f }, drawn);
        Vector3 up = Vector3.Normalize(Vector3.TransformNormal(Vectors.Up, drawn));
        if (!Physics.CastRay(new Ray(onFloor + up * Reach, -up), 2f * Reach, Ground, out RayHit hit))
            return 0f;
        return Vector3.Transform(hit.Point, toModel).Y;
    }

    /// <summary>Moves a foot, its ankle going with it unturned, and bends the knee between.</summary>
    private static void Bend(Leg leg, Vector3 target, Pose pose)
    {
        ReadOnlySpan<Matrix4x4> model = pose.ModelMatrices;
        Vector3 shift = target - model[leg.Foot].Translation;
        if (shift.LengthSquared() < Calc.Tiny * Calc.Tiny)
            return;
        Matrix4x4 upper = model[leg.Upper];
        Matrix4x4 lower = model[leg.Lower];
        Matrix4x4 ankle = model[leg.Ankle];
        Matrix4x4 aboveUpper = model[pose.Skeleton.Bones[leg.Upper].Parent];
        (Vector3 hip, Vector3 knee, Vector3 heel) = (upper.Translation, lower.Translation, ankle.Translation);

        Vector3 wanted = heel + shift;
        (float thigh, float shin) = (Vector3.Distance(hip, knee), Vector3.Distance(knee, heel));
        Vector3 toHeel = wanted - hip;
        float longest = MathF.Max((thigh + shin) * Straightest, Vector3.Distance(hip, heel));
        float span = Math.Clamp(toHeel.Length(), MathF.Abs(thigh - shin) + Calc.Tiny, longest);
        Vector3 along = toHeel.Unit();
        wanted = hip + along * span;

        // The knee stays on the side to which it bent.
        Vector3 bend = (knee - hip).ProjectOnPlane(along);
        if (bend.LengthSquared() < Calc.Tiny)
            bend = Vector3.Cross(along, Vectors.Right);
        float forward = (thigh * thigh - shin * shin + span * span) / (2f * span);
        Vector3 newKnee =
            hip + along * forward + bend.Unit() * MathF.Sqrt(MathF.Max(thigh * thigh - forward * forward, 0f));

        Quaternion thighTurn = Rotations.FromTo(knee - hip, newKnee - hip);
        Matrix4x4 newUpper = TurnedAbout(upper, hip, thighTurn);
        Matrix4x4 newLower = TurnedAbout(lower, hip, thighTurn);
        Vector3 shinNow = thighTurn.Rotate(heel - knee);
        newLower = TurnedAbout(newLower, newKnee, Rotations.FromTo(shinNow, wanted - newKnee));
        Matrix4x4 newAnkle = ankle with { Translation = wanted };

        Span<BonePose> local = pose.Edit();
        local[leg.Upper] = LocalPose(newUpper, aboveUpper, local[leg.Upper].Scale);
        local[leg.Lower] = LocalPose(newLower, newUpper, local[leg.Lower].Scale);
        local[leg.Ankle] = LocalPose(newAnkle, newLower, local[leg.Ankle].Scale);
    }

    private static Matrix4x4 TurnedAbout(in Matrix4x4 matrix, Vector3 point, Quaternion turn) =>
        matrix
        * Matrix4x4.CreateTranslation(-point)
        * Matrix4x4.CreateFromQuaternion(turn)
        * Matrix4x4.CreateTranslation(point);

    private static Vector3 ToLocal(Vector3 point, in Matrix4x4 parent) =>
        Matrix4x4.Invert(parent, out Matrix4x4 undo) ? Vector3.Transform(point, undo) : point;

    private static BonePose LocalPose(in Matrix4x4 bone, in Matrix4x4 parent, Vector3 scale)
    {
        Matrix4x4.Invert(parent, out Matrix4x4 undo);
        Matrix4x4.Decompose(bone * undo, out _, out Quaternion rotation, out Vector3 position);
        return new BonePose(position, Quaternion.Normalize(rotation), scale);
    }

    private sealed record Leg(int Upper, int Lower, int Ankle, int Foot, Vector3 Rest, float Length)
    {
        public static Leg? Find(Skeleton skeleton, string footName)
        {
            int foot = skeleton.IndexOf(footName);
            int ankle = foot < 0 ? -1 : skeleton.Bones[foot].Parent;
            int lower = ankle < 0 ? -1 : skeleton.Bones[ankle].Parent;
            int upper = lower < 0 ? -1 : skeleton.Bones[lower].Parent;
            if (upper < 0 || skeleton.Bones[upper].Parent < 0)
                return null;
            ReadOnlySpan<Matrix4x4> rest = new Pose(skeleton).ModelMatrices;
            float length =
                Vector3.Distance(rest[upper].Translation, rest[lower].Translation)
                + Vector3.Distance(rest[lower].Translation, rest[ankle].Translation);
            return new Leg(upper, lower, ankle, foot, rest[foot].Translation, length);
        }
    }
}
