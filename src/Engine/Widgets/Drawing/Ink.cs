namespace Sarvoki.Engine;

/// <summary>How a control's state shows on its widget. All zero is the widget as it was authored.</summary>
internal readonly record struct Emphasis(float Swell, float Light, float Greyness);

/// <summary>What the widgets above do to the colours that a widget draws.</summary>
internal readonly record struct Ink(Color Tint, float Light, float Greyness)
{
    private const float FaintestAlpha = 0.004f;

    public static Ink Plain => new(Color.White, 0f, 0f);

    public bool IsClear => Tint.A < FaintestAlpha;

    public Ink Within(Color tint, Emphasis emphasis) =>
        new(Tint * tint, Light + emphasis.Light, MathF.Max(Greyness, emphasis.Greyness));

    public Color Apply(Color color)
    {
        color *= Tint;
        if (Greyness > 0f)
        {
            float grey = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            color = Color.Lerp(color, new Color(grey, grey, grey, color.A), Greyness);
        }
        return color.Shaded(1f + Light);
    }
}
