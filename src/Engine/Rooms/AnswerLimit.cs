namespace Sarvoki.Engine;

/// <summary>
/// Lets a request be answered at most once an interval for each asker, so that a peer who keeps asking cannot spend the
/// answerer's own allowance with the server. Counted in real time.
/// </summary>
public sealed class AnswerLimit(double intervalSeconds)
{
    private readonly Dictionary<int, double> _lastAnswers = [];

    public bool MayAnswer(CallInfo asker)
    {
        double now = Time.RealElapsed;
        if (_lastAnswers.TryGetValue(asker.Sender, out double last) && now - last < intervalSeconds)
            return false;
        // Those who asked long ago may ask again anyway, and would otherwise pile up for the life of a room.
        foreach (int stale in AskersBefore(now - intervalSeconds))
            _lastAnswers.Remove(stale);
        _lastAnswers[asker.Sender] = now;
        return true;
    }

    private int[] AskersBefore(double time) =>
        [.. _lastAnswers.Where(each => each.Value <= time).Select(each => each.Key)];
}
