namespace KelmoraAnimations;

/// <summary>A point of an animal's body from which it feels for the ground or the water.</summary>
public sealed class Pivots : Component
{
    public SceneObject? pivot;

    /// <summary>The length factor of the ray that is cast from here.</summary>
    public float multiplier = 1f;

    public Vector3 GetPivot => (pivot ?? Owner).Position;
    public float Y => Owner.Position.Y;
}
