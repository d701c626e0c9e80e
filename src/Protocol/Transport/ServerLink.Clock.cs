using System.Diagnostics;

namespace Sarvoki.Protocol;

public sealed partial class ServerLink
{
    private const double SecondsBetweenPings = 2;

    // An answer may be this much slower than the one before and still set the clock, so that one lucky trip does not
    // hold it for ever.
    private const double RoundTripAllowance = 1.2;

    private double _clockOffset;
    private double _roundTripToBeat = double.MaxValue;
    private long _lastPing;
    private long _lastAnswered;

    /// <summary>The server's clock, in seconds.</summary>
    public double ServerTime => SecondsAt(Stopwatch.GetTimestamp()) + _clockOffset;

    /// <summary>
    /// Blocks until the server has dealt with all that was sent, and all that it had for this client by then has
    /// arrived; or until the link closes.
    /// </summary>
    public void CatchUp()
    {
        WaitFor(() => _cipher is not null);
        Ping();
        Flush();
        WaitFor(() => _lastAnswered >= _lastPing);
    }

    private static double SecondsAt(long timestamp) => (double)timestamp / Stopwatch.Frequency;

    private void WaitFor(Func<bool> condition)
    {
        lock (_gate)
        {
            while (!_isClosed && !condition())
                Monitor.Wait(_gate);
        }
    }

    private void KeepClockSet()
    {
        if (_cipher is not null && Stopwatch.GetElapsedTime(_lastPing).TotalSeconds > SecondsBetweenPings)
            Ping();
    }

    private void Ping() => Send(new ToServer.Ping(_lastPing = Stopwatch.GetTimestamp()));

    private void TakePong(ToClient.Pong pong)
    {
        lock (_gate)
        {
            double now = SecondsAt(Stopwatch.GetTimestamp());
            double roundTrip = now - SecondsAt(pong.Stamp);
            if (roundTrip <= _roundTripToBeat)
                (_clockOffset, _roundTripToBeat) = (pong.Time + roundTrip / 2 - now, roundTrip);
            _roundTripToBeat = Math.Max(_roundTripToBeat, 1e-4) * RoundTripAllowance;
            _lastAnswered = pong.Stamp;
            Monitor.PulseAll(_gate);
        }
    }
}
