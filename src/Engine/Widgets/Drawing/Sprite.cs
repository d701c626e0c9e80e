namespace Sarvoki.Engine;

/// <summary>A picture, whole, sliced or filled. White icons take their colour from <see cref="Widget.Color"/>.</summary>
public sealed class Sprite : Graphic
{
    private const float DefaultSize = 48f;

    public Sprite() => Width = Height = DefaultSize;

    public Texture? Texture { get; set; }

    /// <summary>With <see cref="SpriteName"/>, another way to choose the texture.</summary>
    public SpriteAtlas? Atlas
    {
        get;
        set
        {
            field = value;
            TakeFromAtlas();
        }
    }

    public string? SpriteName
    {
        get;
        set
        {
            field = value;
            TakeFromAtlas();
        }
    }

    /// <summary>Fills the box, whatever that does to the picture's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>A border, in the texture's pixels, that keeps its size while the middle is stretched.</summary>
    public float Slice { get; set; }

    /// <summary>How far below it a dark copy is drawn.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0.15f, 0.07f, 0f, 0.55f);

    /// <summary>Fills the rounded box behind the picture; its padding becomes a rim in the shadow's colour.</summary>
    public Color? Backdrop { get; set; }

    /// <summary>Only what lies within this widget's rounded box is drawn. The two must be turned alike.</summary>
    public Graphic? Mask { get; set; }

    private protected override bool TakesRoom => Texture is not null || !Width.IsAuto;

    public override IEnumerable<string> FindFaults() =>
        Atlas is not null && !string.IsNullOrEmpty(SpriteName) && Texture is null
            ? [$"the atlas has no sprite {SpriteName}"]
            : base.FindFaults();

    private protected override float MeasureOwn(int axis, float innerWidth) =>
        Texture is null ? 0f
        : axis == Across ? (Height.Units ?? Texture.Height) * Texture.Width / Texture.Height
        : innerWidth * Texture.Height / Texture.Width;

    private protected override void Draw(PaintList list)
    {
        if (Texture is null)
            return;
        if (Mask is not null)
        {
            DrawMasked(list, Texture, Mask);
            return;
        }
        if (Backdrop is { } backdrop)
            list.AddShape(Box, backdrop, backdrop, Radius, Inner.Min.X - Box.Min.X, ShadowColor);
        var pixels = new Vector2(Texture.Width, Texture.Height);
        if (Slice > 0f)
        {
            DrawSliced(list, Texture, new Vector2(Slice) / pixels);
            return;
        }

        Vector2 fit = Inner.Size / pixels;
        Box box = (Stretches ? Inner : Box.Around(Inner.Center, pixels * MathF.Min(fit.X, fit.Y))).Part(FilledPart);
        if (Shadow > 0f)
            list.AddPicture(box.Moved(new Vector2(0f, Shadow)), Texture, FilledPart, ShadowColor, Radius, Sweep);
        list.AddPicture(box, Texture, FilledPart, Color.White, Radius, Sweep);
    }

    private void DrawMasked(PaintList list, Texture texture, Graphic mask)
    {
        Box seen = Box.Around(FromPixels(mask.PixelBox.Center), mask.Box.Size);
        var part = new Box((seen.Min - Box.Min) / Box.Size, (seen.Max - Box.Min) / Box.Size);
        list.AddPicture(seen, texture, part, Color.White, mask.Radius);
    }

    private void DrawSliced(PaintList list, Texture texture, Vector2 sourceBorder)
    {
        Box box = Inner.Part(FilledPart);
        var border = new Vector2(MathF.Min(Slice, MathF.Min(box.Width, box.Height) / 2f));
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + border, box.Max - border, box.Max];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, sourceBorder, Vector2.One - sourceBorder, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
            list.AddPicture(Cell(cuts, cell % 3, cell / 3), texture, Cell(sourceCuts, cell % 3, cell / 3), Color.White);

        static Box Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void TakeFromAtlas()
    {
        if (Atlas is not null && SpriteName is not null)
            Texture = Atlas.Find(SpriteName);
    }
}
