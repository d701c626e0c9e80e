namespace Sarvoki.Engine;

/// <summary>A progress bar: the panel is its track. A radial one is a bare sector.</summary>
public class Bar : Panel
{
    private const float BarGloss = 0.35f;

    private float _value;

    public Bar() => Blocks = false;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetSilently(value);
            if (_value != before && HasWoken)
                Changed.Raise(_value);
        }
    }

    /// <summary>The colour of the filled part.</summary>
    public Color BarColor { get; set; } = Color.White;

    public EventBinding<float> Changed { get; } = new();

    private protected virtual Box Track => Box;

    public void SetSilently(float value) => _value = Calc.Clamp01(value);

    private protected override void Draw(PaintList list)
    {
        if (FillMode == FillMode.Radial)
        {
            if (_value > 0f)
                list.AddShape(Box, BarColor, BarColor, Radius, sweep: FillInverted && _value < 1f ? -_value : _value);
            return;
        }
        DrawPlate(list, Track);
        Box room = Track.Grown(-Edge);
        // The bar keeps its round ends and is cut off instead, or a nearly empty one would stand out of the track.
        float end = room.Min.X + room.Width * _value;
        Box bar = room with
        {
            Max = room.Max with { X = MathF.Max(end, room.Min.X + MathF.Min(room.Height, room.Width)) },
        };
        if (_value == 0f)
            return;
        if (end < bar.Max.X)
            Select(list, PixelClip.Intersect((Box with { Max = Box.Max with { X = end } }).Transformed(ToPixels)));
        list.AddShape(bar, BarColor.Shaded(1.1f), BarColor.Shaded(0.82f), MathF.Max(Radius - Edge, 0f));
        DrawGloss(list, bar, BarGloss);
        Select(list, PixelClip);
    }
}
