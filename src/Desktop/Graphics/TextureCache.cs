using Silk.NET.OpenGL;
using Texture = Sarvoki.Engine.Texture;

namespace Sarvoki.Desktop;

/// <summary>Puts the engine's pictures on the GPU: straight alpha, with the top row at v = 0.</summary>
public sealed class TextureCache : IDisposable
{
    public static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    private readonly GpuCache<Texture, GpuTexture> _copies;
    private readonly GLEnum _mipmapFilter;
    private readonly Action<PortraitTexture, GpuTexture> _drawPortrait;

    internal TextureCache(GL gl, bool isSoftware, Action<PortraitTexture, GpuTexture> drawPortrait)
    {
        _drawPortrait = drawPortrait;
        _copies = new(texture => new GpuTexture(gl, texture.Width, texture.Height, repeats: texture.Repeats));
        _mipmapFilter = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
    }

    public void Bind(Texture texture, int unit)
    {
        GpuTexture copy = _copies[texture];
        if (copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            Fill(copy, texture);
        }
        copy.Bind(unit);
    }

    public void Dispose() => _copies.Dispose();

    /// <summary>The copy that a camera is about to draw into.</summary>
    internal GpuTexture Claim(RenderTexture texture)
    {
        GpuTexture copy = _copies[texture];
        copy.Version = texture.Version;
        return copy;
    }

    internal void EndFrame() => _copies.EndFrame();

    private void Fill(GpuTexture copy, Texture texture)
    {
        if (texture is RenderTexture and not PortraitTexture)
        {
            // No camera has drawn it yet.
            copy.Send(new byte[texture.Width * texture.Height * Texture.BytesPerPixel]);
            return;
        }
        if (texture is PortraitTexture portrait)
        {
            _drawPortrait(portrait, copy);
            copy.MakeMipmaps(_mipmapFilter);
        }
        else
            copy.SendWithMipmaps(texture.Pixels, _mipmapFilter);
    }
}
