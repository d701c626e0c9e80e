/*
 * Plays one member of a room without running a game. The owner calls Serve again and again; each
 * call sends what is due, pumps the link and handles what has come. Handling the answers also
 * leads the client into the room, and once IsReady is true PlayBetween can set the time span in
 * which it streams and calls. The counters and relay times gather the results.
 */
namespace Sarvoki.Dev;

/// <summary>A player of the rooms benchmark: it streams what an avatar does, and makes a remote call each second.</summary>
/// <param name="phase">From 0 to 1; spreads the clients' sending over time.</param>
internal sealed class CrowdClient(string server, string room, int roomSize, double phase) : IDisposable
{
    private const double StreamInterval = 0.1;
    private const double CallInterval = 1;

    private static readonly byte[][] Sections =
    [
        WireWriter.Pack(Vector3.One, Quaternion.Identity),
        WireWriter.Pack(1f, 0f, false, false, false),
    ];

    private readonly ServerLink _link = new(server, "benchmark", "1", isPumped: true);
    private double _servedAt = RoomsBenchmark.Now;
    /// <summary>
    /// No time reaches this value, so nothing is streamed or called before PlayBetween.
    /// </summary>
    private double _nextStream = double.MaxValue;
    private double _nextCall = double.MaxValue;
    private double _end;
    private int _view;

    public bool IsReady => _view != 0;
    public int StreamsSent { get; private set; }
    public int CallsSent { get; private set; }
    public int CallsReceived { get; private set; }
    public List<float> RelayMilliseconds { get; } = [];

    public void PlayBetween(double start, double end)
    {
        (_nextStream, _nextCall, _end) = (start + phase * StreamInterval, start + phase * CallInterval, end);
        // Reserves one entry per member and interval, 600 for 10 seconds and a room of 6, so that
        // the list need not grow while times are taken.
        RelayMilliseconds.Capacity = (int)((end - start) / StreamInterval) * roomSize;
    }

    public void Serve()
    {
        double now = RoomsBenchmark.Now;
        if (_nextStream <= now && _nextStream < _end)
        {
            // The time sent is what the receiver subtracts from its own reading, so sender and
            // receiver must share the clock of RoomsBenchmark.Now.
            _link.Send(new ToServer.Stream(_view, now, Sections), Delivery.Latest);
            (_nextStream, StreamsSent) = (_nextStream + StreamInterval, StreamsSent + 1);
        }
        if (_nextCall <= now && _nextCall < _end)
        {
            _link.Send(new ToServer.Call(_view, "OnJump", CallTarget.Others, []));
            (_nextCall, CallsSent) = (_nextCall + CallInterval, CallsSent + 1);
        }
        _link.Pump((float)(now - _servedAt) * 1000f);
        _servedAt = now;
        while (_link.TryReceive(out ToClient? message))
            Handle(message);
    }

    public void Dispose() => _link.Dispose();

    private void Handle(ToClient message)
    {
        switch (message)
        {
            case ToClient.Stream stream:
                RelayMilliseconds.Add((float)(RoomsBenchmark.Now - stream.Time) * 1000f);
                break;
            case ToClient.Call:
                CallsReceived++;
                break;
            case ToClient.Welcome:
                _link.Send(new ToServer.CreateRoom("Player", room, roomSize));
                break;
            // The clients all try to make the room; those refused because of that join it instead.
            case ToClient.Refused { Request: RoomRequest.Create }:
                _link.Send(new ToServer.Join("Player", room));
                break;
            case ToClient.Joined joined:
                // Each member numbers its views in a block of its own, so clients do not collide.
                // A view other than 0 is also what makes IsReady true.
                _view = joined.You * Wire.ViewsPerMember + 1;
                _link.Send(new ToServer.Create(new(_view, "Avatar", false, Vector3.Zero, Quaternion.Identity, [])));
                break;
            case ToClient.Closed:
                _view = 0;
                break;
        }
    }
}
