namespace Sarvoki.Engine;

/// <summary>A shape to collide with, in the space of the prop that it belongs to.</summary>
public abstract record Solid
{
    /// <summary>Whether it is ground to stand on, rather than an obstacle.</summary>
    public bool IsFloor { get; init; }

    /// <summary>Whether it only hides what lies behind it, as leaves do, and stops nothing that moves.</summary>
    public bool IsScreen { get; init; }

    internal abstract void AddTo(CollisionBatch batch, in BonePose pose);
}

public sealed record SolidBox(Vector3 Center, Vector3 Size, Quaternion Rotation) : Solid
{
    internal override void AddTo(CollisionBatch batch, in BonePose pose) =>
        batch.AddBox(Vector3.Transform(Center, pose.ToMatrix()), Size * pose.Scale, pose.Rotation * Rotation);
}

public sealed record SolidPost(Vector3 Start, Vector3 End, float Radius) : Solid
{
    internal override void AddTo(CollisionBatch batch, in BonePose pose)
    {
        Matrix4x4 matrix = pose.ToMatrix();
        batch.AddCapsule(Vector3.Transform(Start, matrix), Vector3.Transform(End, matrix), Radius * pose.Scale.X);
    }
}

public sealed record SolidHull(Mesh Mesh) : Solid
{
    internal override void AddTo(CollisionBatch batch, in BonePose pose) => batch.AddMesh(Mesh, pose.ToMatrix());
}
