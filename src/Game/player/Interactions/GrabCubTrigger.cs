namespace Vantoro;

/// <summary>Takes the zone in which a cub is picked up away once the cub is too big for that.</summary>
public sealed class GrabCubTrigger : Component
{
    private CubController _parent = null!;

    protected override void OnWake() => _parent = Owner.FindInParents<CubController>()!;

    protected override void OnUpdate()
    {
        if (!_parent.IsCubGrabbed && !_parent.CanBeGrabbed)
            Owner.Destroy();
    }
}
