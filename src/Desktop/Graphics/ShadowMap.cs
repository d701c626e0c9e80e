using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>The depth of the land before a camera, as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float HalfDepth = 110f;
    private const float ShareAhead = 0.65f;
    private const float OffsetInTexels = 1.3f;

    // A light that crept on every frame would make each shadow's edge crawl.
    private const float BearingStep = 0.1f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    private readonly GL _gl;
    private readonly GpuTexture _depth;
    private readonly uint _framebuffer;

    public ShadowMap(GL gl, int size)
    {
        (_gl, _framebuffer) = (gl, gl.GenFramebuffer());
        _depth = new GpuTexture(gl, size, size, InternalFormat.DepthComponent16);
        _depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        _depth.Bind(TextureUnits.ShadowMap);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size => _depth.Width;
    public Viewpoint Light { get; private set; }
    public float Texel => 1f / Size;
    public float SurfaceOffset => OffsetInTexels * 2f * Light.Spread / Size;

    /// <summary>From the world to a texel and its depth.</summary>
    public Matrix4x4 Lookup => Light.ViewProjection * ClipToTexture;

    public Surface Surface => new(_framebuffer, 0, 0, Size, Size);

    /// <summary>Moves the map before the camera, by whole texels, so that shadows stand still while it moves.</summary>
    public void Aim(in Viewpoint camera, Lighting lighting, float radius)
    {
        Vector2 bearing = Vector2.Round(lighting.LightBearing / BearingStep) * BearingStep;
        Quaternion rotation = Rotations.Looking(-Lighting.DirectionOf(bearing));
        float step = 2f * radius / Size;
        Vector3 center = rotation.Inverse().Rotate(camera.Eye + camera.Forward * radius * ShareAhead);
        Light = new Viewpoint
        {
            Eye = rotation.Rotate(Vector3.Round(center / step) * step),
            Rotation = rotation,
            Aspect = 1f,
            IsOrthographic = true,
            Spread = radius,
            Near = -HalfDepth,
            Far = HalfDepth,
        };
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _depth.Dispose();
    }
}
