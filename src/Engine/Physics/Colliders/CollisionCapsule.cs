namespace Sarvoki.Engine;

/// <summary>A cylinder with round ends: a trunk when it stands, an animal's body when it lies along z.</summary>
public class CollisionCapsule : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Length
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    /// <summary>One of the object's own axes.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vectors.Up;

    internal Capsule Capsule
    {
        get
        {
            Vector3 scale = Vector3.Abs(Owner.Scale);
            Vector3 girth = scale * (Vector3.One - Vector3.Abs(Axis));
            float radius = Radius * girth[girth.LargestAxis()];
            Vector3 center = Owner.ToWorldPoint(Center);
            Vector3 half =
                Owner.ToWorldDirection(Axis) * MathF.Max(Length * 0.5f * (scale * Axis).Length() - radius, 0f);
            return new Capsule(center - half, center + half, radius);
        }
    }

    private protected override void PlaceShapes() => SingleShape(static self => new RoundShape(self)).Capsule = Capsule;
}
