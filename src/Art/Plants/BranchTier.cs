namespace Sarvoki.Art;

/// <summary>The branches that leave each fork at one stage of a tree. Pairs of numbers are the least and the most.</summary>
public sealed class BranchTier
{
    public required int Count { get; init; }
    public required Vector2 Reach { get; init; }
    public required Vector2 Rise { get; init; }

    /// <summary>The degrees, round the parent's heading, over which they spread.</summary>
    public float Fan { get; init; } = 360f;

    /// <summary>How far the middle is raised, as a share of the length. Below 0 it sags.</summary>
    public float Arch { get; init; }

    /// <summary>The radius at the fork, as a share of the parent's.</summary>
    public float Girth { get; init; } = 0.9f;

    /// <summary>The radius at the end, as a share of the parent's.</summary>
    public float Thinning { get; init; } = 0.45f;
}
