/*
 * Holds the rectangle arithmetic that layout, hit tests and clipping share. Each operation returns
 * a new box and none puts the corners in order, so a result may have Max before Min; IsEmpty
 * covers that case.
 */
namespace Sarvoki.Engine;

/// <summary>An upright rectangle of the interface; y grows downwards.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box At(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public static Box Around(Vector2 center, Vector2 size) => At(center - size / 2f, size);

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    public Box Part(Box fractions) => new(PointAt(fractions.Min), PointAt(fractions.Max));

    /// <summary>
    /// The right and bottom edges are left out, so a point on the border of two adjoining boxes is
    /// in one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Box Moved(Vector2 shift) => new(Min + shift, Max + shift);

    /// <summary>
    /// A negative amount shrinks the box, and can turn it inside out.
    /// </summary>
    public Box Grown(float amount) => new(Min - new Vector2(amount), Max + new Vector2(amount));

    public Box Without(Insets insets) => new(Min + insets.Before, Max - insets.After);

    /// <summary>
    /// Boxes that do not meet give an empty result.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest box that holds this one after the transform.</summary>
    public Box Transformed(in Matrix3x2 transform)
    {
        // Absolute values add up the reach of both sides whatever the turn: a 40 by 20 box turned
        // a quarter becomes 20 by 40.
        Vector2 across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width;
        Vector2 down = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height;
        return Around(Vector2.Transform(Center, transform), across + down);
    }
}
