/*
 * Adds Height in full inside the outline, easing to nothing across Blend.
 */
namespace Sarvoki.Art;

/// <summary>Raises the ground.</summary>
public sealed class Hill : Landform
{
    public required float Height { get; init; }

    internal override float Shape(Vector2 point, float height) => height + Height * WeightAt(point);
}
