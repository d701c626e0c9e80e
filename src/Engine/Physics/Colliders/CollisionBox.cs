/*
 * Hands its one box shape the object's current pose, with size scaled axis by axis; setting either
 * property marks the collider stale for placing anew.
 */
namespace Sarvoki.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class CollisionBox : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override void PlaceShapes() =>
        SingleShape(static self => new BoxShape(self))
            .Set(Owner.ToWorldPoint(Center), Size * Owner.Scale, Owner.Rotation);
}
