namespace Sarvoki.Engine;

public sealed partial class FeetOnGround
{
    /// <summary>A foot of the clip no higher than this, in metres, stands on the ground.</summary>
    private const float PlantedHeight = 0.01f;

    /// <summary>How far, as a share of the leg, a held foot may be from where the clip has it before it is dragged.</summary>
    private const float MostStretch = 0.3f;

    /// <summary>Further than this, in legs, the animal has been put somewhere else, and nothing is held.</summary>
    private const float LetGoBeyond = 1.5f;

    /// <summary>How quickly a foot that leaves the ground returns to where the clip has it.</summary>
    private const float CatchUpRate = 18f;

    /// <summary>Below this, in metres, a foot that steps to catch up with the clip has got there.</summary>
    private const float Arrived = 0.01f;

    /// <summary>How high a foot rises as it steps, as a share of the step.</summary>
    private const float StepLift = 0.35f;

    private Hold[] _holds = [];

    /// <summary>
    /// Where a foot is held; or, once it has left the ground, how far it still is from the clip's, and how long the step
    /// that it takes to get there, if it must lift to do so.
    /// </summary>
    private struct Hold
    {
        public Vector3? At;
        public Vector3 Behind;
        public float Step;
    }

    /// <summary>
    /// Where a foot goes, in the world, given where the clip would put it on the ground and how high the clip lifts it
    /// there, in the model's units.
    /// </summary>
    private Vector3 HoldOrFollow(
        ref Hold hold,
        Vector3 wanted,
        bool isPlanted,
        Leg leg,
        float lifted,
        in Matrix4x4 drawn,
        in Matrix4x4 toModel
    )
    {
        float legLength = leg.Length * _view.Owner.Scale.Y;
        if (hold.At is { } held)
        {
            Vector3 apart = (wanted - held).Flat();
            float distance = apart.Length();
            if (distance > LetGoBeyond * legLength)
                (hold.At, hold.Behind) = (null, Vector3.Zero);
            // A foot that the clip lifts, or that is stretched too far, steps to where the clip has it, rather than
            // slide there over the ground.
            else if (!isPlanted || distance > MostStretch * legLength)
                (hold.At, hold.Step) = (null, distance);
            else
            {
                hold.At = OnGroundAt(held, leg, lifted, drawn, toModel);
                hold.Behind = hold.At.Value - wanted;
                return hold.At.Value;
            }
        }

        hold.Behind *= 1f - Calc.Clamp01(CatchUpRate * Time.Delta);
        float left = hold.Behind.Length();
        if (left < Arrived)
            hold.Step = 0f;
        if (isPlanted && hold.Step == 0f)
        {
            hold.At = wanted + hold.Behind;
            return hold.At.Value;
        }
        float lift = hold.Step > 0f ? 4f * StepLift * left * (1f - left / hold.Step) : 0f;
        return wanted + hold.Behind + Vectors.Up * MathF.Max(lift, 0f);
    }

    /// <summary>
    /// A foot where it is held, at its height over the ground there: on a slope that ground lies higher or lower than
    /// the ground under the clip's foot.
    /// </summary>
    private Vector3 OnGroundAt(Vector3 held, Leg leg, float lifted, in Matrix4x4 drawn, in Matrix4x4 toModel)
    {
        Vector3 there = Vector3.Transform(held, toModel);
        there.Y = leg.Rest.Y + lifted + FloorBelow(there, drawn, toModel);
        return Vector3.Transform(there, drawn);
    }
}
