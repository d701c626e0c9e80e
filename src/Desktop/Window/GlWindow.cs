using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Sarvoki.Engine.Texture;

namespace Sarvoki.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Sarvoki";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const int DepthBits = 24;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="CannotStartException">There is no display, or its driver is too old.</exception>
    public GlWindow(bool isHidden = false)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);

        SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        float scale = FirstScale();
        Handle = SDL_CreateWindow(
            Title,
            (int)(Screen.DefaultWidth * scale),
            (int)(Screen.DefaultHeight * scale),
            flags
        );
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw new CannotStartException($"The graphics driver offers no OpenGL 3.3 ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public float DotsPerInch => Screen.DefaultDotsPerInch * SDL_GetWindowDisplayScale(Handle);

    /// <summary>Makes <see cref="Present"/> wait for the display, and answers whether the driver agreed.</summary>
    public bool FollowDisplayRate(bool follow) => SDL_GL_SetSwapInterval(follow ? 1 : 0) && follow;

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Gives the context to this thread, or takes it away so that another thread can have it.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(Handle, isCurrent ? _context : null);

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            int pitch = icon.Width * Texture.BytesPerPixel;
            SDL_Surface* surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                pitch
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }

    private static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;
        SDL_SetAppMetadata(Title, default(Utf8String), ThisDevice.ApplicationId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
        bool isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (
            (!isDriverChosen && !Display.IsPresent)
            || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isDriverChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
            throw new CannotStartException("There is no display to open a window on.");
    }

    // As large as the desktop's own scale asks, but never larger than the desktop.
    private static float FirstScale()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1f);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return scale;
        return MathF.Min(scale, MathF.Min((float)room.w / Screen.DefaultWidth, (float)room.h / Screen.DefaultHeight));
    }
}
