using System.Diagnostics;

namespace Sarvoki.Server;

/// <summary>Lets something happen at a steady rate, with bursts of a few seconds' worth.</summary>
internal sealed class Allowance(double perSecond)
{
    private const double BurstSeconds = 4;

    private double _spent;
    private long _lastUse = Stopwatch.GetTimestamp();

    public bool TryUse()
    {
        long now = Stopwatch.GetTimestamp();
        _spent = Math.Max(0, _spent - Stopwatch.GetElapsedTime(_lastUse, now).TotalSeconds * perSecond);
        _lastUse = now;
        if (_spent >= perSecond * BurstSeconds)
            return false;
        _spent++;
        return true;
    }
}
