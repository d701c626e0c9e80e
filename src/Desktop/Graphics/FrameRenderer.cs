/*
 * Draws each frame in a fixed order: cameras that have a target texture, then those of the window,
 * then the widgets. Textures are drawn into larger or equal offscreen buffers and then presented
 * to their target; the window goes through a buffer of its own only when samples or edge smoothing
 * ask for it. Photographs and portraits can be drawn outside that order, so they save the GL state
 * first. All the painters share one shader library and one texture cache, and the caches count
 * frames through EndFrame.
 */
using Silk.NET.OpenGL;
using Texture = Sarvoki.Engine.Texture;

namespace Sarvoki.Desktop;

/// <summary>Draws the current runtime's cameras, and its widgets over them.</summary>
public sealed class FrameRenderer : IPhotographer, IDisposable
{
    // Without a GPU, only textures up to this size are drawn twice as large and scaled down.
    private const int SupersampledPixels = 400 * 400;

    /// <summary>
    /// Matched anywhere in the device's name, in upper or lower case.
    /// </summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly TextureCache _textures;
    private readonly ItemPainter _painter;
    private readonly ScreenPasses _screen;
    private readonly ViewRenderer _views;
    private readonly WidgetPainter _widgets;
    private readonly ViewRenderer _portraits;
    private readonly GpuTexture _noise;
    private readonly GpuCache<Texture, OffscreenBuffer> _textureBuffers;
    private OffscreenBuffer? _windowBuffer;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        string device = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));
        _shaders = new ShaderLibrary(gl);
        // The cache is given DrawPortrait before _portraits is set, so it must not call it until
        // the constructor is done.
        _textures = new TextureCache(gl, IsSoftware, DrawPortrait);
        _painter = new ItemPainter(gl, _shaders, _textures, IsSoftware);
        _screen = new ScreenPasses(gl, _shaders);
        _views = new ViewRenderer(gl, _painter, _screen);
        _widgets = new WidgetPainter(gl, _shaders, _textures);
        _portraits = new ViewRenderer(gl, _painter, _screen);
        _noise = NoiseTexture.Create(gl);
        // Bound just once here, so other code must leave the noise unit alone.
        _noise.Bind(TextureUnits.Noise);
        _textureBuffers = new(texture => CreateBufferFor(texture.Width, texture.Height));
    }

    public bool IsSoftware { get; }

    /// <summary>
    /// Looked up at each use, so a changed setting counts from the next draw.
    /// </summary>
    private Quality Quality => QualityTable.Current(IsSoftware);

    /// <summary>Draws a frame into the framebuffer that is bound, which needs a depth buffer.</summary>
    public void Draw(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        Runtime.Current.Scenery.Photographer = this;
        // The framebuffer must be read before DrawTextures, which binds others.
        var window = new Surface((uint)_gl.GetInteger(GetPName.DrawFramebufferBinding), 0, 0, width, height);
        IReadOnlyList<Camera> cameras = Runtime.Current.Scenery.Cameras;
        DrawTextures(cameras);
        DrawWindow(cameras, window);

        // The cameras may have left another framebuffer or a part of the window bound, and the
        // widgets need the whole of it.
        window.Bind(_gl);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _widgets.Paint(Runtime.Current.Widgets.Paint().Items, width, height);

        // A frame without a size returns early and is not counted, so nothing ages in the caches
        // meanwhile.
        _painter.EndFrame();
        _textures.EndFrame();
        _textureBuffers.EndFrame();
    }

    public Texture Photograph(Camera camera, int width, int height)
    {
        // Declared first and so disposed last, after the picture and the buffer are gone.
        using var saved = new SavedState(_gl);
        using OffscreenBuffer buffer = CreateBufferFor(width, height);
        using var picture = new GpuTexture(_gl, width, height);
        DrawInto(picture, camera, buffer);
        return new Texture(width, height, picture.Read());
    }

    public void Dispose()
    {
        // What uses the painter, the screen passes, the textures and the shaders goes before them.
        // The GL object is left to the caller.
        _windowBuffer?.Dispose();
        _textureBuffers.Dispose();
        _widgets.Dispose();
        _views.Dispose();
        _portraits.Dispose();
        _noise.Dispose();
        _screen.Dispose();
        _painter.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
    }

    private OffscreenBuffer CreateBufferFor(int width, int height)
    {
        // In software 400 by 400 is still drawn at 800 by 800, but 512 by 512 is over the limit
        // and keeps its size.
        int scale = IsSoftware && width * height > SupersampledPixels ? 1 : 2;
        return new OffscreenBuffer(_gl, width * scale, height * scale, samples: 1);
    }

    // Called in the middle of other drawing, which is why portraits have a view renderer of their own.
    private void DrawPortrait(PortraitTexture portrait, GpuTexture target)
    {
        using var saved = new SavedState(_gl);
        using var buffer = new OffscreenBuffer(_gl, 2 * target.Width, 2 * target.Height, samples: 1);
        _portraits.Draw(portrait, buffer.Surface with { IsFlipped = true }, Quality);
        _screen.Present(buffer.Resolve(), target, portrait.IsBust);
    }

    private void DrawTextures(IReadOnlyList<Camera> cameras)
    {
        for (int i = 0; i < cameras.Count; i++)
        {
            // Cameras that share a target also share its buffer, and are drawn in the order of the
            // list.
            if (cameras[i].Target is { } target)
                DrawInto(_textures.Claim(target), cameras[i], _textureBuffers[target]);
        }
    }

    private void DrawInto(GpuTexture target, Camera camera, OffscreenBuffer buffer)
    {
        // Such a camera does not clear the colours itself, and the buffer may still hold those of
        // an earlier frame.
        if (camera.Clear == ClearMode.Depth)
            buffer.Surface.Clear(_gl, Color.Clear);
        _views.Draw(camera, buffer.Surface with { IsFlipped = true }, Quality);
        _screen.Present(buffer.Resolve(), target);
    }

    private void DrawWindow(IReadOnlyList<Camera> cameras, in Surface window)
    {
        // Read once, so that the buffer's samples, the views and the smoothing agree within the
        // frame.
        Quality quality = Quality;
        // With two full cameras and then one that clears only depth, this is 1, and camera 0 is
        // skipped.
        int first = LastCovering(cameras);
        bool isOffscreen = Camera.Main is not null && (quality.Samples > 1 || quality.SmoothsEdges);
        OffscreenBuffer? buffer = isOffscreen ? WindowBuffer(window, quality.Samples) : null;
        Surface surface = buffer?.Surface ?? window;
        // No camera fills the window, so whatever they leave open would show old pixels.
        if (first < 0)
            surface.Clear(_gl, Color.Black);
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
        {
            // Those with a target were drawn by DrawTextures.
            if (cameras[i].Target is null)
                _views.Draw(cameras[i], surface.Part(cameras[i].Viewport), quality);
        }
        if (buffer is not null)
            _screen.Present(buffer.Resolve(), window, quality.SmoothsEdges);
    }

    /// <summary>The last camera that paints the whole window, so that those before it can be left out; or -1.</summary>
    private static int LastCovering(IReadOnlyList<Camera> cameras)
    {
        int index = cameras.Count - 1;
        while (index >= 0 && !CoversWindow(cameras[index]))
            index--;
        return index;
    }

    /// <summary>
    /// A camera that clears only depth lets earlier ones show through, and so does a viewport that
    /// stops short of an edge.
    /// </summary>
    private static bool CoversWindow(Camera camera) =>
        camera is { Target: null, Clear: not ClearMode.Depth, Viewport: { X: <= 0f, Y: <= 0f, Z: >= 1f, W: >= 1f } };

    /// <summary>
    /// The renderer keeps the buffer and replaces it when the window's size or the sample count
    /// changes; callers must not dispose it.
    /// </summary>
    private OffscreenBuffer WindowBuffer(in Surface window, int samples)
    {
        if (
            _windowBuffer is { } kept
            && (kept.Surface.Width, kept.Surface.Height, kept.Samples) == (window.Width, window.Height, samples)
        )
            return kept;
        _windowBuffer?.Dispose();
        return _windowBuffer = new OffscreenBuffer(_gl, window.Width, window.Height, samples);
    }
}
