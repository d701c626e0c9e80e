namespace Sarvoki.Engine;

/// <summary>A picture: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public class Texture(int width, int height, byte[] pixels) : IAsset
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;
    public bool Repeats { get; init; }

    /// <summary>Rises with each <see cref="MarkChanged"/>, so that the renderer sends the pixels again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
