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

    private Hold[] _holds = [];

    /// <summary>Where a foot is held, or, once it has left the ground, how far it still is from the clip's.</summary>
    private struct Hold
    {
        public Vector3? At;
        public Vector3 Behind;
    }

    /// <summary>Where a foot goes, in the world, given where the clip would put it on the ground.</summary>
    private Vector3 HoldOrFollow(ref Hold hold, Vector3 wanted, bool isPlanted, Leg leg)
    {
        float legLength = leg.Length * _view.Owner.Scale.Y;
        if (!isPlanted)
        {
            hold.At = null;
            hold.Behind *= 1f - Calc.Clamp01(CatchUpRate * Time.Delta);
            return wanted + hold.Behind;
        }

        Vector3 held = hold.At ?? wanted + hold.Behind;
        Vector3 apart = (wanted - held).Flat();
        float distance = apart.Length();
        if (distance > LetGoBeyond * legLength)
            held = wanted;
        else if (distance > MostStretch * legLength)
            held += apart * ((distance - MostStretch * legLength) / distance);
        held.Y = wanted.Y;
        hold.At = held;
        hold.Behind = held - wanted;
        return held;
    }
}
