namespace Sarvoki.Engine;

/// <summary>A rounded plate with a shaded face, an edge, a lip below and a soft shadow. It blocks the pointer.</summary>
public class Panel : Graphic
{
    private const float GlossInset = 2f;
    private const float GlossHeight = 0.5f;

    public Panel() => Blocks = true;

    public Color Face { get; set; } = Color.White;

    /// <summary>The face fades to this at the bottom.</summary>
    public Color? FaceBottom { get; set; }

    public float Edge { get; set; }
    public Color EdgeColor { get; set; } = Color.Black;

    /// <summary>How far the edge is drawn out below, as on a key that can be pressed.</summary>
    public float Lip { get; set; }

    /// <summary>The opacity of a sheen on the upper half.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the shadow spreads.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0.1f, 0.05f, 0f, 0.4f);

    /// <summary>Blurs the face's outline, for glows.</summary>
    public float Blur { get; set; }

    private protected override void Draw(PaintList list) => DrawPlate(list, Box.Part(FilledPart));

    private protected void DrawPlate(PaintList list, Box box)
    {
        if (box.IsEmpty)
            return;
        if (Shadow > 0f)
            list.AddShape(
                box.Moved(new Vector2(0f, Lip + Shadow * 0.4f)),
                ShadowColor,
                ShadowColor,
                Radius + Shadow / 2f,
                blur: Shadow
            );
        if (Lip > 0f)
            list.AddShape(box.Moved(new Vector2(0f, Lip)), EdgeColor, EdgeColor, Radius);
        list.AddShape(box, Face, FaceBottom ?? Face, Radius, Edge, EdgeColor, Blur, Sweep);
        DrawGloss(list, box.Grown(-Edge), Gloss);
    }

    private protected void DrawGloss(PaintList list, Box face, float opacity)
    {
        Color sheen = Color.White with { A = opacity };
        Box box = face.Grown(-GlossInset);
        float radius = MathF.Min(Radius - Edge - GlossInset, MathF.Min(box.Width, box.Height) / 2f);
        // A sheen of half the height would stand out of fully round ends, so there it keeps the face's shape.
        if (radius <= box.Height * GlossHeight / 2f)
            box = box.Part(Box.Unit with { Max = new Vector2(1f, GlossHeight) });
        if (opacity > 0f)
            list.AddShape(box, sheen, sheen with { A = 0f }, MathF.Max(radius, 1f));
    }
}
