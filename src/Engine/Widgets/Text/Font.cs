using System.Collections.Concurrent;

namespace Sarvoki.Engine;

/// <summary>A typeface. All its measures are in ems, with y growing downwards from the baseline.</summary>
public abstract class Font : IAsset
{
    private readonly ConcurrentDictionary<int, Glyph?> _glyphs = new();

    /// <summary>The height of a capital letter, by which a line is centred.</summary>
    public abstract float CapHeight { get; }

    /// <summary>Null when the font has no such letter.</summary>
    public Glyph? Find(int codePoint) => _glyphs.GetOrAdd(codePoint, static (key, font) => font.Measure(key), this);

    /// <summary>
    /// The glyph's distance field, a byte a texel, rows from the top: 128 on its outline, and 0 and 255 at
    /// <see cref="Glyph.Spread"/> outside and inside it.
    /// </summary>
    public abstract byte[] Rasterise(Glyph glyph);

    protected abstract Glyph? Measure(int codePoint);
}
