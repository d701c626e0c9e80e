namespace Sarvoki.Art;

/// <summary>One prop at a chosen place.</summary>
public sealed class Placement
{
    [Authored]
    public Prop Prop { get; init; } = null!;

    public required Vector2 At { get; init; }

    /// <summary>How far above the ground it stands.</summary>
    public float Lift { get; init; }

    public float Heading { get; init; }
    public float Scale { get; init; } = 1f;

    /// <summary>The radius that is kept free of scattered things.</summary>
    public float Room { get; init; } = 2f;
}
