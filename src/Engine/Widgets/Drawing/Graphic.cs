namespace Sarvoki.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A panel or a sprite: it has round corners, and can be drawn only in part.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Of the corners; half the shorter side or more makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Calc.Clamp01(value);
    } = 1f;

    /// <summary>Fills from the other end, or the other way round.</summary>
    public bool FillInverted { get; set; }

    private protected float Sweep =>
        FillMode != FillMode.Radial || FillAmount == 1f ? 1f
        : FillInverted ? -FillAmount
        : FillAmount;

    /// <summary>The filled part, in fractions of the whole.</summary>
    private protected Box FilledPart =>
        (FillMode, FillInverted) switch
        {
            (FillMode.Horizontal, false) => Box.Unit with { Max = new Vector2(FillAmount, 1f) },
            (FillMode.Horizontal, true) => Box.Unit with { Min = new Vector2(1f - FillAmount, 0f) },
            (FillMode.Vertical, false) => Box.Unit with { Min = new Vector2(0f, 1f - FillAmount) },
            (FillMode.Vertical, true) => Box.Unit with { Max = new Vector2(1f, FillAmount) },
            _ => FillAmount > 0f ? Box.Unit : default,
        };

    private protected override bool Covers(Vector2 point)
    {
        float radius = MathF.Min(Radius, MathF.Min(Box.Width, Box.Height) / 2f);
        Vector2 beyond = Vector2.Abs(point - Box.Center) - Box.Size / 2f + new Vector2(radius);
        return Box.Contains(point) && Vector2.Max(beyond, Vector2.Zero).Length() <= radius;
    }
}
