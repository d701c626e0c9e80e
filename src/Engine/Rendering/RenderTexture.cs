namespace Sarvoki.Engine;

/// <summary>A picture that a camera draws. It lives on the GPU alone, so its pixels here are empty.</summary>
public class RenderTexture(int width, int height) : Texture(width, height, []);

/// <summary>Makes a <see cref="RenderTexture"/> that a camera and a widget can both name.</summary>
public sealed class CameraPicture : IRecipe<RenderTexture>
{
    public int Width { get; init; } = 512;
    public int Height { get; init; } = 512;

    public RenderTexture Make() => new(Width, Height);
}
