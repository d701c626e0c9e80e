namespace Vantoro.Faunix;

public static partial class Utils
{
    private const float SpritePixelsPerUnit = 40f;

    /// <summary>The picture in a PNG or JPEG file, whatever its name; null when the file is missing or holds none.</summary>
    public static Texture? LoadPNG(string filePath) =>
        File.Exists(filePath) ? Resources.Decode<Texture>(File.ReadAllBytes(filePath), ".png") : null;

    public static PlacedPicture SpriteFromTex2d(Texture tex) =>
        new(new Texture(tex.Width, tex.Height, [.. tex.Pixels]), new Vector2(0.5f), SpritePixelsPerUnit);

    /// <summary>A picture with the point it is held by, as shares of its size, and its scale in the world.</summary>
    public sealed record PlacedPicture(Texture Texture, Vector2 Pivot, float PixelsPerUnit);
}
