/*
 * Keeps a single round shape, placed at the object's transformed centre whenever the collider is
 * refreshed or its bounds are read.
 */
namespace Sarvoki.Engine;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class CollisionSphere : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override void PlaceShapes()
    {
        // Signs are dropped, so scales (1, -3, 2) turn radius 0.5 into 1.5.
        Vector3 scale = Vector3.Abs(Owner.Scale);
        SingleShape(static self => new RoundShape(self)).Capsule = Capsule.Sphere(
            Owner.ToWorldPoint(Center),
            Radius * scale[scale.LargestAxis()]
        );
    }
}
