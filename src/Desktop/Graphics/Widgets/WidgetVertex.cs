namespace Sarvoki.Desktop;

/// <summary>A corner of a widget's quad, as Shaders/Widgets/Common reads it.</summary>
internal struct WidgetVertex
{
    /// <summary>The numbers in each field, in order.</summary>
    public static readonly int[] Layout = [2, 4, 4, 4, 4, 4];

    // So far out that no pixel reaches it: slices then meet without a seam, and a shape has no edge.
    private const float NoOutline = 1e4f;

    public Vector2 Position;
    public Vector4 Point;
    public Vector4 Color;
    public Vector4 EdgeColor;
    public Vector4 Shape;
    public Vector4 Sweep;

    /// <param name="source">The part of the bound texture that the item shows.</param>
    public static void FillQuad(Span<WidgetVertex> corners, in PaintItem item, Box source, Vector2 screen)
    {
        float scale = MathF.Sqrt(MathF.Abs(item.ToPixels.GetDeterminant()));
        // The smoothed outline of a shape reaches a pixel beyond its box.
        Box quad = item.Kind == PaintKind.Shape ? item.Box.Grown(item.Blur + 1f / MathF.Max(scale, 0.1f)) : item.Box;
        var shared = new WidgetVertex
        {
            EdgeColor = Premultiplied(item.EdgeColor),
            Shape = ShapeOf(item, scale),
            Sweep = SweepOf(item, scale),
        };
        var mirror = new Vector2(item.Sweep < 0f ? -scale : scale, scale);

        for (int i = 0; i < corners.Length; i++)
        {
            var side = new Vector2(i & 1, i >> 1);
            Vector2 point = quad.PointAt(side);
            Vector2 pixel = Vector2.Transform(point, item.ToPixels);
            Vector2 texel = source.PointAt(side);
            corners[i] = shared with
            {
                Position = (pixel / screen * 2f - Vector2.One) * new Vector2(1f, -1f),
                Point = new Vector4((point - item.Box.Center) * mirror, texel.X, texel.Y),
                Color = Premultiplied(side.Y == 0f ? item.Top : item.Bottom),
            };
        }
    }

    private static Vector4 ShapeOf(in PaintItem item, float scale)
    {
        if (item.Glyph is { } glyph)
        {
            float pixelsPerEm = item.Box.Width / glyph.Field.Width * scale;
            return new Vector4(2f * Glyph.Spread, item.Edge, 0f, 0f) * pixelsPerEm;
        }
        if (item is { Kind: PaintKind.Picture, Radius: 0f })
            return new Vector4(NoOutline, NoOutline, 0f, 0f);
        return new Vector4(
            item.Box.Size / 2f * scale,
            item.Radius * scale,
            item.Edge > 0f ? item.Edge * scale : -NoOutline
        );
    }

    private static Vector4 SweepOf(in PaintItem item, float scale)
    {
        float turns = MathF.Abs(item.Sweep);
        float sharpness = 1f / (1.4f + 2f * item.Blur * scale);
        if (turns is 0f or >= 1f)
            return new Vector4(1f, 0f, 2f, sharpness);
        (float sine, float cosine) = float.SinCosPi(2f * turns);
        return new Vector4(cosine, sine, turns > 0.5f ? 1f : 0f, sharpness);
    }

    private static Vector4 Premultiplied(Color color) =>
        new Vector4(Vector3.Min(color.ToVector().AsVector3(), Vector3.One), 1f) * color.A;
}
