using System.Diagnostics.CodeAnalysis;

namespace Vantoro;

/// <summary>Marks the reach of a den cub, by which the player picks it up. Its trigger handlers do nothing.</summary>
public sealed class GrabCubTrigger : Component
{
    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The cub whose reach this is, kept for its handlers, which do nothing."
    )]
    private CubController _parent = null!;

    protected override void OnWake() => _parent = Owner.FindInParents<CubController>()!;
}
