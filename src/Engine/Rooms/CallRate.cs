namespace Sarvoki.Engine;

/// <summary>
/// How often one sender may make one remote call: a steady rate, and a burst that may come at once. What goes beyond it
/// is dropped, so that a peer cannot make the others work, speak or answer without end.
/// </summary>
/// <param name="IsPerObject">
/// Counted for each object apart, for a call that honest play sends on every object at once: the master's answers to
/// each newcomer's requests, for instance.
/// </param>
public readonly record struct CallRate(double PerSecond, double Burst, bool IsPerObject = false)
{
    /// <summary>For a call that its game lists no rate for.</summary>
    public static readonly CallRate Unlisted = new(PerSecond: 10, Burst: 20);
}

/// <summary>What is left of one sender's <see cref="CallRate"/>, counted in real time so that a pause changes nothing.</summary>
internal sealed class CallAllowance(CallRate rate)
{
    private double _left = rate.Burst;
    private double _lastUse = Time.RealElapsed;

    public bool TryUse()
    {
        double now = Time.RealElapsed;
        _left = Math.Min(rate.Burst, _left + (now - _lastUse) * rate.PerSecond);
        _lastUse = now;
        if (_left < 1)
            return false;
        _left--;
        return true;
    }
}
