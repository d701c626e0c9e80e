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
}

public readonly record struct ClipMarker(string Name, float Time);
