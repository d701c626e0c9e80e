namespace Sarvoki.Engine;

/// <summary>The point of its parent that a widget clings to.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>Each at its own anchor.</summary>
    Free,
    Row,
    Column,
    Grid,
}

public enum Alignment
{
    Start,
    Center,
    End,
}

internal static class Placement
{
    public static float Fraction(this Alignment alignment) => (int)alignment / 2f;

    public static Vector2 Fractions(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);
}
