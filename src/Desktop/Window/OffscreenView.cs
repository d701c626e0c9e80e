using Silk.NET.OpenGL;
using Texture = Sarvoki.Engine.Texture;

namespace Sarvoki.Desktop;

/// <summary>
/// Draws the current game into memory, at any size, for pictures and measurements. Views may live on different threads;
/// they take turns, because the window system serves one thread at a time.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    private static readonly Lock Turn = new();

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly uint _framebuffer;
    private readonly uint _color;
    private readonly uint _depth;
    private (int Width, int Height) _size;

    public OffscreenView()
    {
        lock (Turn)
        {
            _window = new GlWindow(isHidden: true);
            _renderer = new FrameRenderer(Gl);
            (_framebuffer, _color, _depth) = (Gl.GenFramebuffer(), Gl.GenRenderbuffer(), Gl.GenRenderbuffer());
            _window.SetCurrent(false);
        }
    }

    private GL Gl => _window.Gl;

    /// <summary>Draws a frame at the game's screen size, and waits until the last pixel is there.</summary>
    public void Draw()
    {
        using Binding binding = new(this);
        if (_size != (Screen.Width, Screen.Height))
        {
            _size = (Screen.Width, Screen.Height);
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
        _renderer.Draw(_size.Width, _size.Height);
        Gl.Finish();
    }

    /// <summary>The frame that was drawn last.</summary>
    public Texture Read()
    {
        using Binding binding = new(this);
        (int width, int height) = _size;
        int stride = width * Texture.BytesPerPixel;
        byte[] pixels = new byte[stride * height];
        for (int row = 0; row < height; row++)
        {
            Span<byte> target = pixels.AsSpan(row * stride, stride);
            Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }
        // A window ignores what blending leaves in the alpha channel, and so must a picture of it.
        for (int alpha = Texture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return new Texture(width, height, pixels);
    }

    public void Dispose()
    {
        lock (Turn)
        {
            _window.SetCurrent(true);
            _renderer.Dispose();
            _window.Dispose();
        }
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)_size.Width, (uint)_size.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private readonly ref struct Binding : IDisposable
    {
        private readonly OffscreenView _view;

        public Binding(OffscreenView view)
        {
            _view = view;
            Turn.Enter();
            view._window.SetCurrent(true);
            view.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, view._framebuffer);
        }

        public void Dispose()
        {
            _view._window.SetCurrent(false);
            Turn.Exit();
        }
    }
}
