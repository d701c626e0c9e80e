using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The distance fields of the glyphs drawn so far, packed in rows into one texture.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int Side = 2048;
    private const int Spacing = 1;

    /// <summary>The letters of the languages that the game speaks, with the digits and signs.</summary>
    private static readonly int[] UsualLetters =
    [
        .. Enumerable.Range(' ', '~' - ' ' + 1),
        .. Enumerable.Range('А', 'я' - 'А' + 1),
        'Ё',
        'ё',
    ];

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly Dictionary<Glyph, Box> _places = [];
    private readonly HashSet<Font> _fonts = [];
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
        if (_fonts.Add(glyph.Font))
        {
            PlaceUsualLetters(glyph.Font);
            if (_places.TryGetValue(glyph, out place))
                return place;
        }
        return Place(glyph, glyph.Font.Rasterise(glyph));
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    // Text that first shows in the middle of play, a reward or a badge, would otherwise make its letters one by one
    // in the frames where it appears. Side by side they take a few milliseconds, once for each font.
    private void PlaceUsualLetters(Font font)
    {
        Glyph[] glyphs =
        [
            .. UsualLetters
                .Select(font.Find)
                .OfType<Glyph>()
                .Where(glyph => glyph.Width > 0 && !_places.ContainsKey(glyph)),
        ];
        var fields = new byte[glyphs.Length][];
        Parallel.For(0, glyphs.Length, i => fields[i] = font.Rasterise(glyphs[i]));
        for (int i = 0; i < glyphs.Length; i++)
            Place(glyphs[i], fields[i]);
    }

    private Box Place(Glyph glyph, byte[] field)
    {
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
            field
        );
        Box place = _places[glyph] = Box.At(new Vector2(_x, _y) / Side, new Vector2(glyph.Width, glyph.Height) / Side);
        _x += glyph.Width + Spacing;
        _rowHeight = Math.Max(_rowHeight, glyph.Height);
        return place;
    }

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
