/*
 * Places the joints and flesh of a four-legged body into the rig, where y is up, z points to the
 * head and x = 0 is the middle. Lay is the way in, and its order matters: the hips come first
 * because Rig.Height reads the bone after the root, and the other parts need the bone they hang
 * on. Flesh goes to rig.Muscles, mostly through AddCone and AddBall, for Flesh to turn into a
 * solid.
 */
namespace Sarvoki.Art;

/// <summary>Lays out the bones and muscles of trunk, neck, tail and legs. Its numbers are anatomy that all species share.</summary>
internal sealed partial class FourLeggedPlan(FourLeggedBody body, Rig rig)
{
    private const int TailBones = 5;
    private const float TrunkBlend = 0.05f;

    private Vector3 HipJoint => new(0f, body.Height, -body.Length / 2f);
    private Vector3 Withers => new(0f, body.Height + body.Rise, body.Length / 2f);

    public void Lay()
    {
        RigBone hips = rig.Add(BoneNames.Hips, rig.Bones[0], HipJoint);
        RigBone spine = rig.Add(BoneNames.Spine, hips, AlongBack(0.35f));
        RigBone chest = rig.Add(BoneNames.Chest, spine, AlongBack(0.68f));
        LayTrunk(hips, spine, chest);
        LayNeck(chest);
        LayTail(hips);
        LayLeg(chest, body.Front, isFront: true);
        LayLeg(hips, body.Hind, isFront: false);
    }

    private Vector3 AlongBack(float share, float drop = 0f) =>
        Vector3.Lerp(HipJoint, Withers, share) - Vectors.Up * drop;

    private void AddCone(RigBone bone, Vector3 from, Vector3 to, Vector2 radii, float blend, float width = 1f) =>
        rig.Muscles.Add(new Muscle(bone, Blob.Cone(from, to, radii.X, radii.Y, new Vector3(width, 1f, 1f)), blend));

    private void AddBall(RigBone bone, Vector3 center, Vector3 radii, float blend) =>
        rig.Muscles.Add(new Muscle(bone, Blob.Ellipsoid(center, radii), blend));

    // A deeper part hangs lower, so that the back stays level and the belly takes the difference.
    private void LayTrunk(RigBone hips, RigBone spine, RigBone chest)
    {
        const float hang = 0.85f;
        (float rump, float waist, float breast) = (body.Girth.X, body.Girth.Y, body.Girth.Z);
        float middle = float.Lerp(waist, breast, 0.7f);
        // The drop is 0.85 of the extra girth. With a rump of 0.1 and a breast of 0.14, the breast
        // sinks by 0.034, so it reaches 0.106 above the line of the back and 0.174 below.
        Vector3 waistCenter = AlongBack(0.35f, (waist - rump) * hang);
        Vector3 middleCenter = AlongBack(0.66f, (middle - rump) * hang + 0.05f * rump);
        Vector3 breastCenter = AlongBack(0.9f, (breast - rump) * hang);
        RigBone ribs = rig.Add(BoneNames.Ribs, chest, middleCenter);
        AddCone(hips, hips.Joint, waistCenter, new Vector2(rump, waist * 0.97f), TrunkBlend / 4f, body.Width);
        AddCone(spine, waistCenter, middleCenter, new Vector2(waist, middle) * 0.97f, TrunkBlend / 4f, body.Width);
        // The ribs carry the front flesh, while neck and front legs hang on the chest, so moving
        // the ribs does not move them.
        AddCone(ribs, middleCenter, breastCenter, new Vector2(middle, breast), TrunkBlend / 4f, body.Width);
    }

    private void LayNeck(RigBone chest)
    {
        Vector3 skull = Withers + new Vector3(0f, body.Neck.X, body.Neck.Y);
        RigBone neck = rig.Add(BoneNames.Neck, chest, Withers - Vectors.Up * (body.Girth.Z - body.Girth.X) * 0.4f);
        // The joint sits a little below and behind the skull. Origin and Scale, set below, make
        // places on the head count from the skull in head sizes, also for bones that Rig adds
        // there later.
        RigBone head = rig.Add(BoneNames.Head, neck, skull + new Vector3(0f, -0.015f, -0.035f) * body.Head);
        Vector3 direction = (head.Joint - neck.Joint).Unit();
        (head.Origin, head.Scale) = (skull, body.Head);
        (neck.Zone, head.Zone) = (CoatVertex.LimbZone, CoatVertex.LimbZone);
        neck.ContinueFlow(direction * 1.25f);
        head.ContinueFlow(new Vector3(0f, -0.9f, 3.3f) / body.Head);
        AddCone(neck, neck.Joint, head.Joint, body.NeckGirth, TrunkBlend, 0.86f);

        // A quarter turn of the neck's direction in the middle plane: (0, 0.6, 0.8) becomes (0,
        // 0.8, -0.6), up and back, and the girth takes it out to the skin.
        Vector3 nape = new Vector3(0f, direction.Z, -direction.Y) * body.NeckGirth.X;
        rig.Add(BoneNames.Scruff, neck, Vector3.Lerp(neck.Joint, head.Joint, 0.25f) + nape);
    }

    private void LayTail(RigBone hips)
    {
        Vector3 direction = Rotations.FromEuler(-body.TailDroop, 0f, 0f).Rotate(-Vectors.Forward);
        Vector3 step = direction * (body.TailLength / TailBones);
        Vector3 joint = hips.Joint + new Vector3(0f, 0.6f * (body.Girth.X - body.TailGirth[0]), -0.78f * body.Girth.X);
        RigBone parent = hips;
        // All five bones are made even if the tail has no length; they then share one joint and
        // get no cones. Zone and flow are set before the next bone is added, since it copies them
        // from its parent.
        for (int i = 0; i < TailBones; i++, joint += step)
        {
            parent = rig.Add(BoneNames.Tail + (i + 1), parent, joint);
            parent.Zone = i < 2 ? CoatVertex.LimbZone : CoatVertex.RingZone;
            parent.ContinueFlow(-direction);
            rig.Tail.Add(parent);
            if (body.TailLength > 0f)
                AddCone(parent, joint, joint + step, new Vector2(GirthAt(i), GirthAt(i + 1)), i == 0 ? 0.035f : 0.002f);
        }

        float GirthAt(int index) => Curve.Between(body.TailGirth, (float)index / TailBones);
    }
}
