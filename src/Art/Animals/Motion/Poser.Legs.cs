/*
 * Solves each leg backward from its foot: the control places the foot, the ankle follows from it,
 * and the knee comes from the triangle of hip, knee and ankle. Reach needs the final place of the
 * body and writes places and turns directly, without local turns. A later Follow from a bone above
 * the leg would undo its work.
 */
namespace Sarvoki.Art;

internal sealed partial class Poser
{
    private const float Straightest = 0.985f;

    /// <summary>How far shoulder or hip may slide, in heights, when the leg alone cannot reach.</summary>
    private const float Give = 0.3f;

    /// <summary>Puts a foot where its control says, and finds the knee between hip and ankle.</summary>
    private void Reach(Leg leg, Vector4 control, float carried)
    {
        RigBone girdle = leg.Upper.Parent!;
        Quaternion bodyTurn = _turns[girdle.Index];
        Quaternion frame = Rotations.Slerp(Quaternion.Identity, bodyTurn, carried);
        Vector3 rest = leg.Foot.Joint + new Vector3(control.W * leg.Side, control.Y, control.X) * _rig.Height;
        Vector3 foot = Vector3.Lerp(rest, Carried(rest, girdle), carried);

        // In the air a paw hangs from its ankle; on the ground it lies flat.
        float ball = leg.Foot.Joint.Y;
        float airborne = Calc.SmoothStep(0f, 3f * ball * leg.Plan.Sole, foot.Y - ball);
        Quaternion ankleTurn = frame * Rotations.Around(Vectors.Right, control.Z);
        // Off the ground the foot turns further than the ankle one way and less the other: 20
        // degrees become 25, and -20 become -13.
        Quaternion footTurn =
            frame
            * Rotations.Around(Vectors.Right, (control.Z + (control.Z > 0f ? 0.25f : -0.35f) * control.Z) * airborne);
        foot.Y = MathF.Max(foot.Y, ball);
        Vector3 shank = ankleTurn.Rotate(leg.Foot.Joint - leg.Ankle.Joint);
        Vector3 ankle = foot - shank;

        Vector3 upperRest = leg.Lower.Joint - leg.Upper.Joint;
        Vector3 lowerRest = leg.Ankle.Joint - leg.Lower.Joint;
        (float upper, float lower) = (upperRest.Length(), lowerRest.Length());
        Vector3 top = _places[leg.Upper.Index];
        if (leg.IsFront)
            top += bodyTurn.Rotate(Vectors.Forward) * (control.X * 0.12f * _rig.Height);
        Vector3 direction = (ankle - top).Unit();
        // A leg that is straighter than the limit at rest may keep its resting length. Beyond that
        // the top slides toward the ankle, by up to 0.3 heights on the ground but 0.09 in the air.
        float longest = MathF.Max((upper + lower) * Straightest, (upperRest + lowerRest).Length());
        top +=
            direction
            * Math.Clamp(Vector3.Distance(ankle, top) - longest, 0f, Give * _rig.Height * (1f - airborne * 0.7f));
        // The lower bound keeps the triangle from collapsing; a foot still out of reach falls
        // short of its control.
        float span = Math.Clamp(Vector3.Distance(ankle, top), MathF.Abs(upper - lower) + 0.01f, longest);
        ankle = top + direction * span;

        Vector3 hinge = bodyTurn.Rotate(Vector3.Cross(upperRest + lowerRest, upperRest).Unit());
        // By the law of cosines, bones of 5 and 5 with a span of 8 put the knee 4 along and 3 to
        // the side, the side it bends to at rest.
        float along = (upper * upper - lower * lower + span * span) / (2f * span);
        Vector3 knee =
            top
            + direction * along
            + Vector3.Cross(hinge, direction).Unit() * MathF.Sqrt(MathF.Max(upper * upper - along * along, 0f));
        knee.Y = MathF.Max(knee.Y, MathF.Min(leg.Plan.Girth.Y, leg.Lower.Joint.Y));
        ankle.Y = MathF.Max(ankle.Y, MathF.Min(leg.Plan.Girth.Z, leg.Ankle.Joint.Y));

        Quaternion upperTurn = Rotations.FromTo(bodyTurn.Rotate(upperRest), knee - top) * bodyTurn;
        Quaternion lowerTurn = Rotations.FromTo(ankleTurn.Rotate(lowerRest), ankle - knee) * ankleTurn;
        (_places[leg.Upper.Index], _turns[leg.Upper.Index]) = (top, upperTurn);
        (_places[leg.Lower.Index], _turns[leg.Lower.Index]) = (knee, lowerTurn);
        (_places[leg.Ankle.Index], _turns[leg.Ankle.Index]) = (ankle, ankleTurn);
        (_places[leg.Foot.Index], _turns[leg.Foot.Index]) = (ankle + shank, footTurn);
    }
}
