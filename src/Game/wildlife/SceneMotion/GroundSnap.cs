namespace Vantoro;

/// <summary>Pulls a walker that has left the ground by a little back onto it, so that it does not hop down slopes.</summary>
public sealed class GroundSnap : Component
{
    public float snapDistance = 1.1f;

    private Walker controller = null!;

    public bool isGrounded { get; private set; }

    protected override void OnStart() => controller = Owner.Get<Walker>();

    protected override void OnUpdate()
    {
        isGrounded = controller.IsGrounded;
        LayerMask others = ~LayerMask.Of(Owner.Layer);
        if (!isGrounded && Physics.CastRay(new Ray(Owner.Position, Vectors.Down), snapDistance, others, out RayHit hit))
            controller.Move(hit.Point - Owner.Position);
    }
}
