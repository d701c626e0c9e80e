/*
 * Builds a leg from its plan: four joints from the top to the ball of the foot, cones of flesh
 * between them, and the shapes of the foot. Rig.Add makes the left bones too, since the joints lie
 * off the middle, while the flesh is laid on the right and doubled in Flesh. LayLeg sets the
 * foot's joint one foot radius above the ground, and LayFoot counts on that, as it measures in
 * this radius.
 */
namespace Sarvoki.Art;

internal sealed partial class FourLeggedPlan
{
    private void LayLeg(RigBone parent, LegPlan plan, bool isFront)
    {
        Vector3 top = (isFront ? Withers - Vectors.Up * (body.Girth.Z * 0.25f) : HipJoint) with
        {
            X = body.Stance * 0.85f,
        };
        float height = top.Y;
        float bend = plan.Bend * height;
        float outside = body.Stance + body.Sprawl;
        // Keeps the ankle above the foot's joint, which is at Girth.W, however small plan.Ankle
        // is.
        float ankleHeight = MathF.Max(plan.Ankle * height, plan.Girth.W * 1.6f);
        float kneeHeight = float.Lerp(ankleHeight, height, body.Sprawl > 0f ? 0.75f : 0.5f);
        // Shares of the bend that shift lower, ankle and foot along z from the top. In front all
        // go back; behind, the first goes forward and the others back, which gives the hind leg
        // its zigzag.
        Vector3 offsets = isFront ? new Vector3(-0.13f, -0.035f, -0.02f) : new Vector3(0.16f, -0.16f, -0.1f);

        string name = isFront ? "Front" : "Hind";
        RigBone upper = rig.Add(name + "Upper", parent, top);
        RigBone lower = rig.Add(
            name + "Lower",
            upper,
            new(outside + body.Stance * 0.1f, kneeHeight, top.Z + offsets.X * bend)
        );
        RigBone ankle = rig.Add(name + "Ankle", lower, new(outside, ankleHeight, top.Z + offsets.Y * bend));
        RigBone foot = rig.Add(name + "Foot", ankle, new(outside, plan.Girth.W, top.Z + offsets.Z * bend));
        var leg = new Leg(upper, lower, ankle, foot, isFront, plan);
        // Left goes before right, and Lay lays the front first, so the list reads front left,
        // front right, hind left, hind right.
        rig.Legs.AddRange(leg.Twin, leg);

        // Flow grows down the front legs and shrinks down the hind ones, as it does towards the
        // tail. A bone copies its parent's zone when it is added, and these four exist already, so
        // each is set here.
        float away = isFront ? -1f : 1f;
        (upper.Zone, lower.Zone, ankle.Zone, foot.Zone) = (
            CoatVertex.TrunkZone,
            CoatVertex.LimbZone,
            CoatVertex.LimbZone,
            CoatVertex.LimbZone
        );
        upper.ContinueFlow(new Vector3(0f, away * 0.9f, 0.3f));
        foreach (RigBone bone in (RigBone[])[lower, ankle, foot])
            bone.ContinueFlow(new Vector3(0f, away * 1.7f, 0f));

        Vector4 girth = plan.Girth;
        float flatness = body.Sprawl > 0f ? 1f : 0.68f;
        AddCone(upper, top, lower.Joint, new Vector2(girth.X, girth.Y), girth.X * 0.4f, flatness);
        AddCone(lower, lower.Joint, ankle.Joint, new Vector2(girth.Y * 0.92f, girth.Z), girth.Z * 0.4f, 0.88f);
        AddCone(ankle, ankle.Joint, foot.Joint, new Vector2(girth.Z, girth.Z * 0.94f), girth.Z * 0.12f, 0.92f);
        LayFoot(foot, girth.W, plan.Sole);
    }

    private void LayFoot(RigBone foot, float radius, float sole)
    {
        switch (body.Foot)
        {
            case FootKind.Paw:
                // From the joint at height 1, an offset of -0.05 and a radius of 0.95 bring the
                // ball of the paw down to exactly 0.
                Add(new Vector3(0f, -0.05f, 0.4f * sole), new Vector3(1.1f, 0.95f, 1.25f * sole), 0.5f);
                foreach (float toe in (float[])[-1f, -0.35f, 0.35f, 1f])
                    Add(
                        new Vector3(toe * 0.92f, -0.45f, 1.55f * sole - 0.4f * toe * toe),
                        new Vector3(0.36f, 0.55f, 0.62f),
                        0.07f
                    );
                break;
            case FootKind.Hoof:
                Add(new Vector3(0f, 1.1f, 0f), new Vector3(0.85f), 0.3f);
                Add(new Vector3(0f, -0.35f, 0.3f), new Vector3(1.1f, 1.2f, 1.3f), 0.3f);
                break;
            case FootKind.ClovenHoof:
                Add(new Vector3(0f, 1f, 0f), new Vector3(0.85f), 0.3f);
                foreach (float toe in (float[])[-0.52f, 0.52f])
                    Add(new Vector3(toe, -0.45f, 0.4f), new Vector3(0.6f, 1.15f, 1.3f), 0.08f);
                break;
            case FootKind.Pad:
                Add(new Vector3(0f, -0.5f, 0.08f), new Vector3(1.1f, 1.1f, 1.15f), 0.3f);
                foreach (float toe in (float[])[-1f, 0f, 1f])
                    Add(
                        new Vector3(toe * 0.72f, -0.75f, 1f - 0.3f * toe * toe),
                        new Vector3(0.36f, 0.42f, 0.4f),
                        0.05f
                    );
                break;
            case FootKind.Claw:
                Add(new Vector3(0f, -0.2f, 0.3f), new Vector3(1.15f, 0.8f, 1.3f), 0.4f);
                foreach (float toe in (float[])[-1.5f, -0.5f, 0.5f, 1.5f])
                {
                    Vector3 tip = new Vector3(toe * 1.15f, -0.65f, 2.9f * sole - 0.4f * toe * toe) * radius;
                    AddCone(
                        foot,
                        foot.Joint - Vectors.Up * (0.4f * radius),
                        foot.Joint + tip,
                        new Vector2(0.55f, 0.33f) * radius,
                        0.1f * radius
                    );
                }
                break;
        }
        // Paws and claws end at the ground, or just above, by their own measures. The other feet
        // reach below it, the hoof to 1 - 0.35 - 1.2 = -0.55 radii, and need the cut.
        if (body.Foot is not (FootKind.Paw or FootKind.Claw))
        {
            // The ground cuts the sole flat.
            Blob ground = Blob.Ellipsoid(foot.Joint.Flat() - Vectors.Up * radius, new Vector3(8f, 1f, 8f) * radius);
            rig.Muscles.Add(new Muscle(foot, ground, 0.2f * radius, Carves: true));
        }

        void Add(Vector3 offset, Vector3 radii, float blend) =>
            AddBall(foot, foot.Joint + offset * radius, radii * radius, blend * radius);
    }
}
