namespace Sarvoki.Engine;

/// <summary>The ring round the control that the keys lead to, in layout units.</summary>
public sealed class FocusRing
{
    public Color Color { get; init; } = Color.White;
    public float Width { get; init; } = 4f;

    /// <summary>The room between the control and the ring.</summary>
    public float Gap { get; init; } = 4f;

    /// <summary>Of the soft shade round the ring, which sets it off from light and dark alike.</summary>
    public Color Shade { get; init; } = new(0f, 0f, 0f, 0.6f);
}
