using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>A texture on the GPU. It is set up on a unit of its own, so that no other binding is disturbed.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, bool repeats = false)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        PixelFormat layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        Bind(TextureUnits.Upload);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            layout,
            PixelType.UnsignedByte,
            null
        );
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The version of the picture that was sent or drawn last; null while it holds nothing.</summary>
    public int? Version { get; set; }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Set(TextureParameterName name, GLEnum value)
    {
        Bind(TextureUnits.Upload);
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public void Send(ReadOnlySpan<byte> pixels)
    {
        Bind(TextureUnits.Upload);
        _gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
    }

    /// <summary>Sends a picture with all its smaller levels, made on the CPU.</summary>
    public void SendWithMipmaps(byte[] pixels, GLEnum filter)
    {
        Send(pixels);
        int level = 0;
        foreach ((int width, int height, ReadOnlyMemory<byte> smaller) in Mipmaps.Below(pixels, Width, Height))
            _gl.TexImage2D<byte>(
                TextureTarget.Texture2D,
                ++level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                smaller.Span
            );
        Set(TextureParameterName.TextureMinFilter, filter);
    }

    /// <summary>Has the GPU make the smaller levels of what it holds, as for a picture that a camera drew.</summary>
    public void MakeMipmaps(GLEnum filter)
    {
        Set(TextureParameterName.TextureMinFilter, filter);
        _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public byte[] Read()
    {
        byte[] pixels = new byte[Width * Height * Engine.Texture.BytesPerPixel];
        Bind(TextureUnits.Upload);
        _gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
