using Silk.NET.OpenGL;
using Texture = Sarvoki.Engine.Texture;

namespace Sarvoki.Desktop;

/// <summary>
/// Draws the current game into memory, at any size, for pictures and measurements. Views may live on different threads;
/// they take turns, because the window system serves one thread at a time.
/// </summary>
public sealed class OffscreenView : IPhotographer, IDisposable
{
    private static readonly Lock Turn = new();

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private OffscreenBuffer? _buffer;

    public OffscreenView()
    {
        lock (Turn)
        {
            _window = new GlWindow(isHidden: true);
            _renderer = new FrameRenderer(Gl);
            _window.SetCurrent(false);
        }
    }

    private GL Gl => _window.Gl;

    /// <summary>Draws a frame at the game's screen size, and waits until the last pixel is there.</summary>
    public void Draw()
    {
        using Binding binding = new(this);
        if (_buffer is null || (_buffer.Surface.Width, _buffer.Surface.Height) != (Screen.Width, Screen.Height))
        {
            _buffer?.Dispose();
            _buffer = new OffscreenBuffer(Gl, Screen.Width, Screen.Height, samples: 1);
        }
        _buffer.Surface.Bind(Gl);
        _renderer.Draw(Screen.Width, Screen.Height);
        // The game may ask for a photograph between two draws, when the renderer alone would have no context.
        Runtime.Current.Scenery.Photographer = this;
        Gl.Finish();
    }

    /// <summary>The frame that was drawn last.</summary>
    public Texture Read()
    {
        using Binding binding = new(this);
        GpuTexture frame = _buffer?.Resolve() ?? throw new InvalidOperationException("Nothing was drawn yet.");
        byte[] pixels = [.. frame.Read().Chunk(frame.Width * Texture.BytesPerPixel).Reverse().SelectMany(row => row)];
        // A window ignores what blending leaves in the alpha channel, and so must a picture of it.
        for (int alpha = Texture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return new Texture(frame.Width, frame.Height, pixels);
    }

    public Texture Photograph(Camera camera, int width, int height)
    {
        using Binding binding = new(this);
        return _renderer.Photograph(camera, width, height);
    }

    public void Dispose()
    {
        lock (Turn)
        {
            _window.SetCurrent(true);
            _buffer?.Dispose();
            _renderer.Dispose();
            _window.Dispose();
        }
    }

    private readonly ref struct Binding : IDisposable
    {
        private readonly OffscreenView _view;

        public Binding(OffscreenView view)
        {
            _view = view;
            Turn.Enter();
            view._window.SetCurrent(true);
        }

        public void Dispose()
        {
            _view._window.SetCurrent(false);
            Turn.Exit();
        }
    }
}
