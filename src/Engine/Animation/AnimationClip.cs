namespace Sarvoki.Engine;

/// <summary>A motion of one skeleton, baked into evenly spaced frames from its start to its end, both included.</summary>
public sealed class AnimationClip
{
    public required string Name { get; init; }
    public required float Duration { get; init; }
    public bool Loops { get; init; }

    /// <summary>The local pose of every bone in each frame. The body stays over the model's origin.</summary>
    public required BonePose[][] Frames { get; init; }

    /// <summary>How far the model's origin has travelled by each frame, in its own space; empty if it stays.</summary>
    public Vector3[] RootTravel { get; init; } = [];

    /// <summary>The degrees that the model turns to the right over the whole clip, evenly.</summary>
    public float RootTurn { get; init; }

    /// <summary>Named moments, from 0 to 1, that animator graphs hang their events on: a footfall, a bite.</summary>
    public IReadOnlyList<ClipMarker> Markers { get; init; } = [];

    /// <summary>The speed over the ground at which the feet do not slide.</summary>
    public float GroundSpeed => TravelAt(1f).Flat().Length() / Duration;

    /// <summary>How far the origin has travelled at a moment from 0 to 1.</summary>
    public Vector3 TravelAt(float phase)
    {
        if (RootTravel.Length == 0)
            return Vector3.Zero;
        (int before, int after, float share) = Between(RootTravel.Length, phase);
        return Vector3.Lerp(RootTravel[before], RootTravel[after], share);
    }

    /// <summary>Moves a pose towards that of a moment from 0 to 1; a weight of 1 replaces it.</summary>
    public void MixInto(Span<BonePose> pose, float phase, float weight = 1f)
    {
        (int before, int after, float share) = Between(Frames.Length, phase);
        for (int bone = 0; bone < pose.Length; bone++)
        {
            BonePose sampled = BonePose.Lerp(Frames[before][bone], Frames[after][bone], share);
            pose[bone] = weight < 1f ? BonePose.Lerp(pose[bone], sampled, weight) : sampled;
        }
    }

    private static (int Before, int After, float Share) Between(int frames, float phase)
    {
        float position = Calc.Clamp01(phase) * (frames - 1);
        int before = (int)position;
        return (before, Math.Min(before + 1, frames - 1), position - before);
    }
}

public readonly record struct ClipMarker(string Name, float Time);
