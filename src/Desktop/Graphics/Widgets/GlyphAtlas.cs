using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The distance fields of the glyphs drawn so far, packed in rows into one texture.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const int Spacing = 1;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly Dictionary<Glyph, Box> _places = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public GlyphAtlas(GL gl)
    {
        _gl = gl;
        _texture = gl.GenTexture();
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Clear();
    }

    public void Bind()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    /// <summary>Where the glyph lies, in fractions of the texture. A full atlas starts over.</summary>
    public Box PlaceOf(Glyph glyph)
    {
        if (_places.TryGetValue(glyph, out Box place))
            return place;
        Bind();
        if (_x + glyph.Width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight + Spacing, 0);
        if (_y + glyph.Height > Side)
            Clear();

        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            _x,
            _y,
            (uint)glyph.Width,
            (uint)glyph.Height,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            glyph.Font.Rasterise(glyph)
        );
        place = _places[glyph] = Box.At(new Vector2(_x, _y) / Side, new Vector2(glyph.Width, glyph.Height) / Side);
        _x += glyph.Width + Spacing;
        _rowHeight = Math.Max(_rowHeight, glyph.Height);
        return place;
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    private void Clear()
    {
        _places.Clear();
        _x = _y = _rowHeight = 0;
        _gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            0,
            InternalFormat.R8,
            Side,
            Side,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            new byte[Side * Side]
        );
    }
}
