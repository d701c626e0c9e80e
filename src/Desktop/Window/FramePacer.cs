using System.Diagnostics;
using static SDL.SDL3;

namespace Sarvoki.Desktop;

/// <summary>Holds the loop to the game's frame rate and measures its frames.</summary>
internal sealed class FramePacer(bool displaySetsPace)
{
    private const int FallbackRate = 60;
    private const double NanosecondsPerSecond = 1e9;

    // Where the display already waits, aim a little early: otherwise the two clocks drift and a refresh is missed.
    private const double Headroom = 0.95;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and answers how long the last one took.</summary>
    public float NextFrame(int targetRate)
    {
        double period = (displaySetsPace ? Headroom : 1.0) / (targetRate > 0 ? targetRate : FallbackRate);
        if (displaySetsPace && targetRate <= 0)
            period = 0.0;

        // A late frame is not made up for with hurried ones.
        _due = Math.Max(_due + period, Now);
        if (_due - Now is > 0.0 and double wait)
            SDL_DelayPrecise((ulong)(wait * NanosecondsPerSecond));

        double previousStart = _frameStart;
        _frameStart = Now;
        return (float)(_frameStart - previousStart);
    }

    /// <summary>Leaves the time that just passed out of the next frame.</summary>
    public void Skip() => _frameStart = Now;
}
