/*
 * Solves one pose at a time from the values in Pose. Solve turns the joints, places the hips and
 * lets the other bones follow, then fits the trunk, head, tail and legs to the ground in that
 * order, since each step measures what the earlier ones left. All of them work on the same arrays
 * of places, turns, local turns and scales, which the next call reuses, so two calls must not
 * overlap. Places are in recipe units until ToLocalPoses applies the rig's size.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

/// <summary>Turns the values of controls into a pose of the bones that stands on the ground and never sinks into it.</summary>
internal sealed partial class Poser
{
    private const float ClosedEye = 0.02f;
    private const float Sink = 0.004f;

    private readonly Rig _rig;
    private readonly RigBone _hips;
    private readonly Vector3 _middle;
    private readonly Vector3[] _places;
    private readonly Quaternion[] _turns;
    private readonly Quaternion[] _localTurns;
    private readonly Vector3[] _scales;
    private readonly Probe[] _all;
    private readonly Probe[] _trunk;
    private readonly Probe[] _face;
    private readonly RigBone? _neck;
    private readonly RigBone? _head;
    private readonly RigBone? _ribs;
    private readonly RigBone? _eye;
    private readonly RigBone[] _back;

    /// <param name="hull">A coarse mesh of the animal, whose vertices feel for the ground.</param>
    public Poser(Rig rig, Mesh hull)
    {
        _rig = rig;
        // The code counts on bone 0 being the root and bone 1 the hips.
        _hips = rig.Bones[1];
        (_neck, _head) = (rig.Find(BoneNames.Neck), rig.Find(BoneNames.Head));
        (_ribs, _eye) = (rig.Find(BoneNames.Ribs), rig.Find(BoneNames.Eye));
        _back = [.. new[] { rig.Find(BoneNames.Spine), rig.Find(BoneNames.Chest) }.OfType<RigBone>()];
        _middle = _hips.Joint with { Z = 0f };
        _places = new Vector3[rig.Bones.Count];
        _turns = new Quaternion[rig.Bones.Count];
        _localTurns = new Quaternion[rig.Bones.Count];
        _scales = new Vector3[rig.Bones.Count];
        Pose = new Vector4[new Controls(rig).Count];

        // The hull is in the rig's final size, so dividing brings its points back to the recipe
        // units of the joints.
        _all = [.. hull.Positions.Select((position, i) => new Probe(position / rig.Size, hull.Skin![i]))];
        RigBone?[] trunk = [_hips, _ribs, .. _back];
        _trunk = Array.FindAll(_all, probe => trunk.Contains(rig.Bones[probe.Skin.Bone0]));
        _face = Array.FindAll(_all, probe => _head is not null && rig.Bones[probe.Skin.Bone0].IsBelow(_head));
        _tailGirths = [.. rig.Tail.Select(GirthOf)];
    }

    /// <summary>The values of the controls, to be set before <see cref="Solve"/>.</summary>
    public Vector4[] Pose { get; }

    private Vector4 this[Control control] => Pose[(int)control];

    public BonePose[] Solve()
    {
        TurnJoints();
        Vector3 move = this[Control.Move].AsVector3() * _rig.Height;
        Quaternion tilt = Rotations.FromEuler(this[Control.Body].AsVector3());
        _localTurns[_hips.Index] = tilt * _localTurns[_hips.Index];
        // Move is given as forward, up, right, but the axes are right, up, forward, hence the
        // swapped X and Z. Tilting about the middle also swings the hips round it.
        _places[_hips.Index] = _middle + new Vector3(move.Z, move.Y, move.X) + tilt.Rotate(_hips.Joint - _middle);
        Follow(_hips);

        float gap = LowestOf(_trunk) + Sink;
        // A sunk trunk is lifted in full, whatever Settle says. One that is 0.3 above comes down
        // by 0.15 when Settle is 0.5.
        Lift(gap < 0f ? -gap : -gap * Calc.Clamp01(this[Control.Settle].X));
        PlaceHead();
        LayTail();
        // Legs 0 and 1 are the front pair and read Carry's X; 2 and 3 are the hind pair and read
        // its Y.
        for (int i = 0; i < _rig.Legs.Count; i++)
            Reach(_rig.Legs[i], Pose[(int)Control.FrontL + i], Calc.Clamp01(this[Control.Carry][i / 2]));
        // Limbs may still dip after the trunk was fitted, so this last step can only raise the
        // body, by what exceeds the tolerance.
        Lift(MathF.Max(0f, -LowestOf(_all) - Tolerance));
        return ToLocalPoses();
    }

    private void TurnJoints()
    {
        foreach (RigBone bone in _rig.Bones)
        {
            Vector3 angles = Pose[Controls.Of(bone)].AsVector3();
            // With two bones in the back, a flex of 30 turns each by 15 and the hips by -15, so
            // the bend is shared between both ends.
            if (_back.Contains(bone))
                angles += this[Control.Flex].AsVector3() / _back.Length;
            else if (bone == _hips)
                angles -= this[Control.Flex].AsVector3() / 2f;
            else if (_rig.Tail.IndexOf(bone) > 0)
                angles += this[Control.Curl].AsVector3();
            // The same numbers turn both bones of a pair outward, or both inward.
            _localTurns[bone.Index] = Rotations.FromEuler(
                bone.Joint.X < 0f ? angles * new Vector3(1f, -1f, -1f) : angles
            );
            _scales[bone.Index] = Vector3.One;
        }
        _turns[0] = Quaternion.Identity;
        if (_ribs is not null)
            _scales[_ribs.Index] += new Vector3(1f, 1f, 0f) * this[Control.Breath].X;
        if (_eye is not null)
        {
            // The eye closes in height first. Its width shrinks only at the end of a blink, from 1
            // when open is 0.1 to 0.02 when open is 0.02.
            float open = Calc.Lerp(1f, ClosedEye, this[Control.Blink].X);
            float shown = Calc.Lerp(ClosedEye, 1f, open / (4f * ClosedEye) - 0.25f);
            _scales[_eye.Index] = _scales[_eye.Twin.Index] = new Vector3(shown, open, shown);
        }
    }

    /// <summary>Turns a bone by its local turn, and brings along all that hangs on it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Follow(RigBone top)
    {
        // One pass is enough only if every parent has a lower index than its children. The place
        // of the top bone itself is left as the caller set it.
        for (int i = top.Index; i < _places.Length; i++)
        {
            RigBone bone = _rig.Bones[i];
            if (!bone.IsBelow(top))
                continue;
            _turns[i] = _turns[bone.Parent!.Index] * _localTurns[i];
            if (bone != top)
                _places[i] = Carried(bone.Joint, bone.Parent);
        }
    }

    /// <summary>Where a point of the resting body is, if one bone carries it.</summary>
    private Vector3 Carried(Vector3 point, RigBone bone) =>
        _places[bone.Index] + _turns[bone.Index].Rotate(point - bone.Joint);

    private BonePose[] ToLocalPoses()
    {
        var poses = new BonePose[_places.Length];
        // Width and depth shrink by the root, so the volume stays the same: 0.21 gives a height of
        // 1.21 and about 0.91 each way across.
        float stretch = 1f + this[Control.Stretch].X;
        poses[0] = new BonePose(
            default,
            Quaternion.Identity,
            new Vector3(1f / MathF.Sqrt(stretch)) with
            {
                Y = stretch,
            }
        );
        for (int i = 1; i < poses.Length; i++)
        {
            int parent = _rig.Bones[i].Parent!.Index;
            // Local poses are derived from the final places and turns, not from the local turns,
            // which know nothing of the legs or of joints that slid.
            Quaternion undo = _turns[parent].Inverse();
            Vector3 position = undo.Rotate(_places[i] - _places[parent]) * _rig.Size;
            Quaternion turn = Quaternion.Normalize(undo * _turns[i]);
            poses[i] = new BonePose(position, turn, _scales[i]);
        }
        return poses;
    }
}
