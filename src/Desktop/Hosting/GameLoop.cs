/*
 * Runs the frames of a game in its window. Each pass of Run takes the frame's time from the pacer,
 * pumps events, then has the Runtime run a frame, which draws through the delegate it is handed
 * unless the game is paused. The constructor makes the renderer first, because the display rate
 * and the quality level both depend on whether it draws in software. Dispose releases the renderer
 * alone, so the window stays with the caller.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

/// <summary>Runs an entered game in a window until the game, the player or the system wants it to end.</summary>
internal sealed class GameLoop : IDisposable
{
    private const string IconPath = "Ui/WindowIcon";
    private const int LowQuality = 0;
    private const int HighQuality = 2;

    // While minimised the loop sleeps, but must still notice a signal.
    private static readonly TimeSpan LongestNap = TimeSpan.FromMilliseconds(100);
    /// <summary>
    /// With no event to cut the wait short, a paused game in a room runs at most about 33 frames a
    /// second (1000 / 30).
    /// </summary>
    private static readonly TimeSpan UnseenFrame = TimeSpan.FromMilliseconds(30);

    private readonly GlWindow _window;
    private readonly Runtime _runtime;
    private readonly FrameRenderer _renderer;
    private readonly EventPump _events;
    private readonly WindowModes _modes;
    private readonly FramePacer _pacer;
    /// <summary>
    /// Starts as the scene that is active at construction, so only a later change is logged.
    /// </summary>
    private Scene _shown = Stage.ActiveScene;

    public GameLoop(GlWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);
        window.SetIcon(Resources.Require<Engine.Texture>(IconPath));
        _renderer = new FrameRenderer(window.Gl);
        _events = new EventPump(window, runtime);
        _modes = new WindowModes(window, runtime);
        _pacer = new FramePacer(window.FollowDisplayRate(!_renderer.IsSoftware));
        runtime.QualityLevel = _renderer.IsSoftware ? LowQuality : HighQuality;
        EngineLog.Info($"Graphics: {window.Gl.GetStringS(StringName.Renderer)}");
    }

    public void Run(Task quitSignal)
    {
        Action draw = Draw;
        // Both conditions are read only between passes, so a quit asked for during a frame lets
        // that frame finish first.
        while (!_runtime.IsQuitRequested && !quitSignal.IsCompleted)
        {
            float seconds = _pacer.NextFrame(_runtime.TargetFrameRate);
            _events.Pump();
            if (_runtime.IsPaused && Rooms.IsConnected)
            {
                // Unseen, the game still plays its part in the room: the others' animals may live here.
                _runtime.RunFrame(seconds);
                _events.WaitForEvent(UnseenFrame);
                continue;
            }
            if (_runtime.IsPaused)
            {
                _events.WaitForEvent(LongestNap);
                // No frame used the time of this pass, unlike in the branch above, which has run
                // one.
                _pacer.Skip();
                continue;
            }

            (int width, int height) = _window.PixelSize;
            _runtime.ScreenSize = new Vector2(width, height);
            _runtime.DotsPerInch = _window.DotsPerInch;
            _runtime.RunFrame(seconds, draw);
            _modes.Apply();
        }
    }

    public void Dispose() => _renderer.Dispose();

    private void Draw()
    {
        _renderer.Draw(Screen.Width, Screen.Height);
        _window.Present();
        if (_shown != Stage.ActiveScene)
        {
            _shown = Stage.ActiveScene;
            EngineLog.Info($"Scene shown: {_shown.Name}");
        }
    }
}
