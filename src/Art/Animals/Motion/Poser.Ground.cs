/*
 * Measures how far the posed hull is above the ground, which is at height 0, and moves the body,
 * neck and tail to suit. LowestOf reads the shared places and turns, so these must be up to date
 * before it is called. PlaceHead and LayTail therefore change local turns and call Follow at once,
 * while Lift shifts places alone.
 */
using System.Runtime.CompilerServices;

namespace Sarvoki.Art;

internal sealed partial class Poser
{
    private const int Halvings = 9;

    private readonly float[] _tailGirths;

    /// <summary>How deep fur and toes may dip into the ground before the whole body is lifted.</summary>
    private float Tolerance => 0.015f + 0.02f * _rig.Height;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float LowestOf(Probe[] probes)
    {
        Span<Vector4> heights = stackalloc Vector4[_places.Length];
        for (int i = 0; i < heights.Length; i++)
        {
            // A skinned point's height is linear in its resting position, so each bone needs just
            // one vector: up in the bone's own space, and an offset. An unturned bone at its joint
            // gives (0, 1, 0, 0), the point's own Y.
            Vector3 up = _turns[i].Inverse().Rotate(Vectors.Up);
            heights[i] = new Vector4(up, _places[i].Y - Vector3.Dot(up, _rig.Bones[i].Joint));
        }
        float lowest = float.MaxValue;
        foreach ((Vector3 point, SkinWeights skin) in probes)
        {
            Vector4 weights = skin.Weights;
            Vector4 height =
                heights[skin.Bone0] * weights.X
                + heights[skin.Bone1] * weights.Y
                + heights[skin.Bone2] * weights.Z
                + heights[skin.Bone3] * weights.W;
            lowest = MathF.Min(lowest, Vector4.Dot(height, new Vector4(point, 1f)));
        }
        return lowest;
    }

    private void Lift(float height)
    {
        // Bone 0 is the root and stays at the origin. An equal shift leaves all turns valid, so no
        // Follow is needed.
        for (int i = 1; i < _places.Length; i++)
            _places[i].Y += height;
    }

    /// <summary>Bends the neck down as far as a stoop asks, and up as far as the ground demands.</summary>
    private void PlaceHead()
    {
        const float steepest = 62f;
        const float highest = -70f;
        const float headFollows = 0.35f;
        if (_neck is null || _head is null)
            return;
        float stoop = Calc.Clamp01(this[Control.Stoop].X);
        if (stoop == 0f && LowestOf(_face) >= 0f)
            return;

        (Quaternion neck, Quaternion head) = (_localTurns[_neck.Index], _localTurns[_head.Index]);
        Vector3 axis = _turns[_neck.Parent!.Index].Inverse().Rotate(Vectors.Right);
        float raised = MathF.Asin((_places[_head.Index] - _places[_neck.Index]).Unit().Y) * Calc.ToDegrees;
        (float clear, float sunk) = (highest, stoop > 0f ? raised + steepest : 0f);
        // Positive angles lower the head. Nine halvings narrow 70 degrees to about 0.14, and each
        // trial starts from the saved turns, so bends do not pile up.
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (clear + sunk) / 2f;
            Bend(middle);
            (clear, sunk) = LowestOf(_face) > 0f ? (middle, sunk) : (clear, middle);
        }
        // The last trial may have been a sunk one, so the result is set again. Half a stoop takes
        // half of a downward bend, but a bend up out of the ground is never reduced.
        Bend(clear > 0f ? clear * stoop : clear);

        void Bend(float degrees)
        {
            _localTurns[_neck.Index] = Rotations.Around(axis, degrees) * neck;
            _localTurns[_head.Index] = Rotations.Around(Vectors.Right, -degrees * (1f - headFollows)) * head;
            Follow(_neck);
        }
    }

    /// <summary>Lets a tail that would sink lie on the ground.</summary>
    private void LayTail()
    {
        if (_rig.Tail.Count < 2)
            return;
        Vector3 link = _rig.Tail[1].Joint - _rig.Tail[0].Joint;
        for (int i = 0; i < _rig.Tail.Count; i++)
        {
            RigBone bone = _rig.Tail[i];
            Vector3 reach = _turns[bone.Index].Rotate(link);
            // The least rise that brings the link's end to its girth above the ground: a girth of
            // 0.05 and a joint at 0.1 give -0.05. The cap keeps a deeply sunk joint from standing
            // the link upright.
            float least = MathF.Min(_tailGirths[i] - _places[bone.Index].Y, 0.7f * link.Length());
            if (reach.Y >= least)
                continue;
            Vector3 lying = reach.Flat().Unit() * MathF.Sqrt(MathF.Max(link.LengthSquared() - least * least, 0f));
            Quaternion turn = Rotations.FromTo(reach, lying with { Y = least }) * _turns[bone.Index];
            // Follow rebuilds turns from local ones, so the new turn must be stored relative to
            // the parent; the next link then starts from the moved place.
            _localTurns[bone.Index] = _turns[bone.Parent!.Index].Inverse() * turn;
            Follow(bone);
        }
    }

    private float GirthOf(RigBone bone) => _rig.Muscles.Find(muscle => muscle.Bone == bone)?.Blob.Thickness ?? 0f;

    private readonly record struct Probe(Vector3 Point, SkinWeights Skin);
}
