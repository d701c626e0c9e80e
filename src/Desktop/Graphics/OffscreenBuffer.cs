/*
 * Holds a colour texture and a depth buffer to draw into. With one sample, Surface draws straight
 * into the texture; with more, it is a second framebuffer made of multisampled renderbuffers,
 * which Resolve averages into the texture. Callers draw to Surface, then call Resolve and read the
 * result.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>Colour and depth to draw into out of sight, with or without multisampling.</summary>
internal sealed class OffscreenBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly GpuTexture _picture;
    private readonly uint _pictureFramebuffer;
    private readonly List<uint> _renderbuffers = [];

    public OffscreenBuffer(GL gl, int width, int height, int samples)
    {
        (_gl, Samples, _picture) = (gl, samples, new GpuTexture(gl, width, height));
        _pictureFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _pictureFramebuffer);
        gl.FramebufferTexture(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            _picture.Handle,
            0
        );

        Surface = new Surface(samples > 1 ? gl.GenFramebuffer() : _pictureFramebuffer, 0, 0, width, height);
        // Attach works on the framebuffer that is bound and takes its size from Surface, so both
        // must be set before it runs.
        Surface.Bind(gl);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 1)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
    }

    public Surface Surface { get; }
    public int Samples { get; }

    /// <summary>What was drawn, as a texture.</summary>
    public GpuTexture Resolve()
    {
        // The texture already is what was drawn into, so there is nothing to copy. In either case
        // it remains this buffer's own and is gone after Dispose.
        if (Samples == 1)
            return _picture;
        (int width, int height) = (Surface.Width, Surface.Height);
        // The blit leaves two different framebuffers bound for reading and drawing, so a caller
        // must bind its own surface before it draws again.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _pictureFramebuffer);
        _gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        return _picture;
    }

    public void Dispose()
    {
        // With one sample both names are the same; OpenGL silently ignores a name that is already
        // deleted.
        _gl.DeleteFramebuffers([_pictureFramebuffer, Surface.Framebuffer]);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _picture.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        _renderbuffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(target, _renderbuffers[^1]);
        // Zero samples asks for ordinary storage, which matches the texture beside it when
        // multisampling is off.
        uint samples = Samples > 1 ? (uint)Samples : 0;
        _gl.RenderbufferStorageMultisample(target, samples, format, (uint)Surface.Width, (uint)Surface.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, _renderbuffers[^1]);
    }
}
