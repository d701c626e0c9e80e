using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>
/// Paints the interface. Each kind of item has a program of its own, because a software renderer pays for every branch
/// of a shader; items that share program, texture and clip are drawn in one call.
/// </summary>
internal sealed unsafe class WidgetPainter : IDisposable
{
    private const int CornersPerQuad = 4;

    private static readonly uint[] QuadIndices = [0, 1, 2, 2, 1, 3];
    private static readonly string[] ProgramNames = Array.ConvertAll(
        Enum.GetNames<PaintKind>(),
        kind => $"Widgets/{kind}"
    );

    private readonly PaintBatcher _batcher = new();
    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly TextureCache _textures;
    private readonly GlyphAtlas _glyphs;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private WidgetVertex[] _vertices = [];

    public WidgetPainter(GL gl, ShaderLibrary shaders, TextureCache textures)
    {
        (_gl, _shaders, _textures, _glyphs) = (gl, shaders, textures, new GlyphAtlas(gl));
        (_vertexArray, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        int offset = 0;
        for (uint field = 0; field < WidgetVertex.Layout.Length; offset += WidgetVertex.Layout[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(field);
            gl.VertexAttribPointer(
                field,
                WidgetVertex.Layout[field],
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(WidgetVertex),
                (void*)offset
            );
        }
        gl.BindVertexArray(0);
    }

    /// <summary>Paints over what the bound framebuffer holds.</summary>
    public void Paint(ReadOnlySpan<PaintItem> items, int width, int height)
    {
        if (items.IsEmpty)
            return;
        items = _batcher.Order(items);
        _gl.BindVertexArray(_vertexArray);
        SendQuads(items);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.Enable(EnableCap.ScissorTest);

        for (int first = 0, end = 1; first < items.Length; first = end++)
        {
            while (end < items.Length && PaintBatcher.ShareState(items[first], items[end]))
                end++;
            TakeStateOf(items[first], new Vector2(width, height));
            int indices = QuadIndices.Length;
            _gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)((end - first) * indices),
                DrawElementsType.UnsignedInt,
                (void*)(first * indices * sizeof(uint))
            );
        }

        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        _glyphs.Dispose();
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffers([_vertexBuffer, _indexBuffer]);
    }

    private void SendQuads(ReadOnlySpan<PaintItem> items)
    {
        if (_vertices.Length < items.Length * CornersPerQuad)
            MakeRoom(quads: items.Length * 2);
        Vector2 screen = Screen.Size;
        for (int i = 0; i < items.Length; i++)
        {
            Box source = items[i].Glyph is { } glyph ? _glyphs.PlaceOf(glyph) : items[i].Source;
            WidgetVertex.FillQuad(_vertices.AsSpan(i * CornersPerQuad, CornersPerQuad), items[i], source, screen);
        }
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData<WidgetVertex>(
            BufferTargetARB.ArrayBuffer,
            _vertices.AsSpan(0, items.Length * CornersPerQuad),
            BufferUsageARB.StreamDraw
        );
    }

    private void MakeRoom(int quads)
    {
        _vertices = new WidgetVertex[quads * CornersPerQuad];
        var indices = new uint[quads * QuadIndices.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadIndices.Length * CornersPerQuad) + QuadIndices[i % QuadIndices.Length];
        _gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    private void TakeStateOf(in PaintItem item, Vector2 size)
    {
        _shaders.Load(ProgramNames[(int)item.Kind]).Use();
        if (item.Texture is { } texture)
            _textures.Bind(texture, unit: 0);
        else if (item.Kind == PaintKind.Glyph)
            _glyphs.Bind();

        Vector2 min = Vector2.Round(item.PixelClip.Min * size / Screen.Size);
        Vector2 max = Vector2.Round(item.PixelClip.Max * size / Screen.Size);
        _gl.Scissor((int)min.X, (int)(size.Y - max.Y), (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
