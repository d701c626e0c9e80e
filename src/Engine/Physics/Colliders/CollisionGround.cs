namespace Sarvoki.Engine;

/// <summary>The ground of a height field. The field is in world space, so the object's pose does not count.</summary>
public sealed class CollisionGround : Collider
{
    [Authored]
    public HeightField Field
    {
        get;
        set => Change(ref field, value);
    } = null!;

    private protected override void PlaceShapes() => SingleShape(static self => new GroundShape(self)).Field = Field;
}
