namespace Sarvoki.Engine;

/// <summary>
/// A canvas that is pinned to its object's place in the world, faces the camera and is drawn over the scenery. With a
/// label or a sprite on the same object it is a floating text or sign. The widget's anchor is the point that is pinned.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const int BehindScreenCanvases = -100;
    private const float FadingPart = 0.15f;

    public WorldCanvas() => Order = BehindScreenCanvases;

    /// <summary>The length in the world of one unit of layout, before the object's own scale.</summary>
    public float UnitSize { get; set; } = 0.015f;

    /// <summary>Near and far, it is kept between these multiples of the size it would have on a screen canvas.</summary>
    public float MinScale { get; set; } = 0.4f;

    public float MaxScale { get; set; } = 1.5f;

    /// <summary>It fades away towards this distance from the camera.</summary>
    public float Reach { get; set; } = 60f;

    protected internal override void OnWake()
    {
        if (Owner.Find<Widget>() is null)
            Owner.Add<Widget>();
    }

    private protected override void Arrange(Widget root, Box screen, long pass)
    {
        if (Camera.Main is not { } camera || !camera.Layers.Contains(Owner.Layer))
            return;
        Vector3 place = Owner.DrawnPosition;
        Vector3 pin = camera.WorldToScreen(place);
        Distance = pin.Z;
        if (Distance < camera.Near || Distance > Reach)
            return;

        float pixelsPerUnit = pin.Y - camera.WorldToScreen(place + camera.Owner.Up * UnitSize).Y;
        float scale = Math.Clamp(pixelsPerUnit, MinScale * Ui.Scale, MaxScale * Ui.Scale) * MathF.Abs(Owner.Scale.Y);
        Matrix3x2 toPixels = Matrix3x2.CreateScale(scale) with { Translation = pin.AsVector2() };
        Color fade = Color.White with { A = Calc.InverseLerp(Reach, Reach * (1f - FadingPart), Distance) };
        root.LayOut(room: null);
        root.Place(Vector2.Zero, toPixels, Ink.Plain with { Tint = fade }, screen, pass, isPinned: true);
    }
}
