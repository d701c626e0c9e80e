/*
 * Runs the connection to the room server through a link that exists from Connect until OnClosed.
 * Receive takes waiting messages from the link and gives them to Handle, which deals with the
 * connection itself and passes the room's messages on to HandleInRoom. Flush adds the object
 * streams and sends. With a lockstep clock, Receive, Flush and Disconnect also catch up with the
 * server.
 */
namespace Sarvoki.Engine;

/// <summary>
/// The order counts: a comparison with Connected also takes in Joining and InRoom.
/// </summary>
internal enum RoomState
{
    Disconnected,
    Connecting,
    Connected,
    Joining,
    InRoom,
}

/// <summary>One game's side of the rooms. It acts on messages at the start of a frame and sends at its end.</summary>
internal sealed partial class RoomClient : IDisposable
{
    private ServerLink? _link;
    private Func<double>? _lockstepClock;

    public RoomState State { get; private set; }
    public string PlayerName { get; set; } = "";

    /// <summary>
    /// While set, Receive leaves messages in the link and SendStreams sends nothing. Clearing it
    /// renews the allowances first, because the calls held back are then run all at once.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            Calls.RenewAllowances();
            RecoverLostViews();
        }
    }

    /// <summary>Read once a frame, and never running backwards while connected.</summary>
    public double NetworkTime { get; private set; }

    /// <summary>
    /// The clock is taken from the settings once for each connection. NetworkTime must return to 0
    /// here, since ReadClock only ever raises it.
    /// </summary>
    public void Connect(string gameVersion)
    {
        if (State != RoomState.Disconnected)
            return;
        _link = new ServerLink(App.Addresses.Rooms, Rooms.Settings.ApplicationId, gameVersion);
        _lockstepClock = Rooms.Settings.LockstepClock;
        (State, IsPaused, NetworkTime) = (RoomState.Connecting, false, 0);
    }

    public void Disconnect()
    {
        // In lockstep the others must learn of it by their next frame, which only an answered message ensures.
        if (_lockstepClock is not null)
        {
            Send(new ToServer.Leave());
            _link?.CatchUp();
        }
        if (_link is not null)
            OnClosed(DisconnectCause.ClosedByClient);
    }

    public void Send(ToServer message, Delivery delivery = Delivery.Reliable) => _link?.Send(message, delivery);

    public void Receive()
    {
        if (_lockstepClock is not null)
            _link?.CatchUp();
        ReadClock();
        // Pause and link are checked again before each message, because handling one may pause the
        // client or close the link; after a pause the rest waits its turn.
        while (!IsPaused && _link is not null && _link.TryReceive(out ToClient? message))
        {
            try
            {
                Handle(message);
            }
            catch (Exception exception)
            {
                EngineLog.Error($"The server's {message.GetType().Name} could not be handled: {exception}");
            }
        }
    }

    public void Flush()
    {
        if (_link is null)
            return;
        // Streams are written before the link is flushed, so they leave in this frame.
        SendStreams();
        if (_lockstepClock is null)
            _link.Flush();
        else
            _link.CatchUp();
    }

    public void Dispose() => Disconnect();

    private static void Tell(Action<NetworkComponent> callback) =>
        Runtime.Current.Scenes.Tell(component =>
        {
            if (component is NetworkComponent { IsDoomed: false } listener)
                callback(listener);
        });

    /// <summary>
    /// If the clock reads 12.48 after 12.50, the time stays at 12.50. The link is there whenever
    /// the state is Connected or later.
    /// </summary>
    private void ReadClock()
    {
        if (State >= RoomState.Connected)
            NetworkTime = Math.Max(NetworkTime, _lockstepClock?.Invoke() ?? _link!.ServerTime);
    }

    private void Handle(ToClient message)
    {
        switch (message)
        {
            case ToClient.Welcome:
                State = RoomState.Connected;
                // Read again after the state has changed, so that OnConnected already finds the
                // server's time.
                ReadClock();
                Tell(listener => listener.OnConnected());
                break;
            case ToClient.Closed closed:
                OnClosed(closed.Cause);
                break;
            case ToClient.Left:
                OnLeft();
                break;
            // Stands below Closed and Left, which must still get through to end the leaving.
            case not null when _isLeaving:
                break;
            case ToClient.ForChat chat:
                Chat?.Keep(chat);
                break;
            default:
                HandleInRoom(message);
                break;
        }
    }

    /// <summary>
    /// Both flags are taken first, as the steps below overwrite the state. The link is gone and the
    /// state Disconnected before any callback, so a listener may call Connect again.
    /// </summary>
    private void OnClosed(DisconnectCause cause)
    {
        (bool wasConnected, bool wasInRoom) = (State >= RoomState.Connected, State == RoomState.InRoom || _isLeaving);
        _link!.Dispose();
        _link = null;
        ForgetRoom();
        State = RoomState.Disconnected;

        if (wasConnected)
            Tell(listener => listener.OnConnectionLost(cause));
        else if (cause == DisconnectCause.ServerFull)
            Tell(listener => listener.OnServerFull());
        else
            Tell(listener => listener.OnConnectFailed(cause));
        // Also clears _isLeaving, which would make the next connection drop its messages.
        if (wasInRoom)
            OnLeft();
    }
}
