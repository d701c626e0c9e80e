namespace Sarvoki.Engine;

/// <summary>
/// Streams an object's place in the world. A copy plays the owner's path back a little late, so that it moves evenly
/// although updates come unevenly or not at all.
/// </summary>
public sealed class PoseSync : NetworkComponent, IStreamed
{
    private const double Delay = 2 * RoomClient.StreamInterval;
    private const double LongestDelay = 1;
    private const int MostSamples = 32;

    // How quickly the playback speeds up or slows down to keep its delay.
    private const double CatchUpRate = 1;

    private readonly List<Sample> _samples = new(MostSamples);
    private double _playhead;

    /// <summary>A longer way between two updates is jumped, not travelled.</summary>
    public float TeleportDistance { get; set; } = 8f;

    public void WriteStream(WireWriter writer)
    {
        writer.Write(Owner.Position);
        writer.Write(Owner.Rotation);
    }

    public void ReadStream(ref WireReader reader, double sentAt)
    {
        var sample = new Sample(sentAt, reader.ReadVector(), reader.ReadRotation());
        if (_samples is not [.., var last] || !CanTravel(last, sample))
        {
            _samples.Clear();
            _playhead = sentAt - Delay;
            Show(sample, sample, 0f);
        }
        if (_samples.Count == MostSamples)
            _samples.RemoveAt(0);
        _samples.Add(sample);
    }

    protected internal override void OnUpdate()
    {
        if (IsMine)
            _samples.Clear();
        if (_samples is not [.., var newest])
            return;

        // On average the newest update is half an interval old.
        double drift = newest.Time + RoomClient.StreamInterval / 2 - Delay - _playhead;
        _playhead += Time.RealDelta * (1 + drift * CatchUpRate);
        _playhead = Math.Clamp(_playhead, newest.Time - LongestDelay, newest.Time);
        while (_samples.Count > 1 && _samples[1].Time <= _playhead)
            _samples.RemoveAt(0);

        if (_samples is [var from, var to, ..])
            Show(from, to, (float)((_playhead - from.Time) / (to.Time - from.Time)));
        else
            Show(newest, newest, 0f);
    }

    private bool CanTravel(Sample from, Sample to) =>
        to.Time > from.Time && Vector3.Distance(from.Position, to.Position) <= TeleportDistance;

    private void Show(Sample from, Sample to, float factor)
    {
        Owner.Position = Vectors.Lerp(from.Position, to.Position, factor);
        Owner.Rotation = Rotations.Slerp(from.Rotation, to.Rotation, factor);
    }

    private readonly record struct Sample(double Time, Vector3 Position, Quaternion Rotation);
}
