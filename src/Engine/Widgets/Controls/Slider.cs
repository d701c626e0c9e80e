namespace Sarvoki.Engine;

/// <summary>A bar with a knob that the player drags.</summary>
public sealed class Slider : Bar, IPointerTarget
{
    private const float KnobEdge = 3f;
    private const float KnobShadow = 4f;
    private const float HoverGrowth = 2f;

    private bool _isHovered;

    /// <summary>The height of the track; the knob is as high as the widget.</summary>
    public float Thickness { get; set; } = 16f;

    public Color KnobColor { get; set; } = Color.White;

    bool IPointerTarget.KeepsDrags => true;

    private protected override Box Track => Box.Around(Box.Center, new Vector2(Box.Width - Box.Height / 2f, Thickness));

    // The knob's centre keeps half a knob from either end.
    private float Travel => MathF.Max(Box.Width - Box.Height, 1f);

    void IPointerTarget.OnPointer(PointerAction action)
    {
        if (action is PointerAction.Press or PointerAction.Drag)
            Value = (FromPixels(Pointer.Position).X - Box.Center.X) / Travel + 0.5f;
        else if (action != PointerAction.Release)
            _isHovered = action == PointerAction.Enter;
    }

    private protected override void DrawOver(PaintList list)
    {
        Box knob = Box.Around(Box.Center + new Vector2((Value - 0.5f) * Travel, 0f), new Vector2(Box.Height))
            .Grown(_isHovered ? HoverGrowth : 0f);
        list.AddShape(
            knob.Moved(new Vector2(0f, KnobShadow / 2f)),
            ShadowColor,
            ShadowColor,
            knob.Width,
            blur: KnobShadow
        );
        list.AddShape(knob, KnobColor, KnobColor.Shaded(0.86f), knob.Width, KnobEdge, EdgeColor);
    }
}
