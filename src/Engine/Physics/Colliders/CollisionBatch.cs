namespace Sarvoki.Engine;

/// <summary>Any number of fixed shapes in world space that share one object and its layer: all trunks, all rocks.</summary>
public sealed class CollisionBatch : Collider
{
    /// <summary>Adds all that lies within the radius of the line between two points.</summary>
    public void AddCapsule(Vector3 start, Vector3 end, float radius) =>
        Add(new RoundShape(this) { Capsule = new Capsule(start, end, radius) });

    public void AddBox(Vector3 center, Vector3 size, Quaternion rotation)
    {
        var box = new BoxShape(this);
        box.Set(center, size, rotation);
        Add(box);
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 pose)
    {
        var shape = new MeshShape(this);
        shape.Set(mesh, pose);
        Add(shape);
    }

    private protected override void PlaceShapes() { }

    private void Add(Shape shape)
    {
        Shapes.Add(shape);
        MarkStale();
    }
}
