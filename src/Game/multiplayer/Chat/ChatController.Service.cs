/*
 * Keeps the chat client connected while the player is in a room and receives its callbacks.
 * Connect starts an attempt; OnChatConnected then subscribes to the channel named after the room,
 * and OnChatDisconnected schedules the next attempt through ConnectAfter. Lines from that channel
 * go on to AddRemoteMessage, and _connected tells SendMsg whether it may publish.
 */
namespace Assets.Scripts.Networking;

// The connection to the chat service.
public sealed partial class ChatController : IChatListener
{
    private const int HistoryMessages = 10;

    // A lost connection is tried again after a pause that doubles each time, so a chat that keeps failing costs nothing.
    // Only a connection that has lasted a while starts the pauses again from the shortest.
    private const float FirstReconnectPause = 1f;
    private const float LongestReconnectPause = 30f;
    private const float SteadySeconds = 60f;

    private ChatClient? _chat;
    private bool _connected;
    private float _reconnectPause = FirstReconnectPause;
    private Routine? _reconnect;
    private double _connectedAt;

    public void Connect()
    {
        // Comparing with true also reports the case where _chat is still null, before OnStart has
        // created it.
        if (_chat?.Connect(Rooms.Settings.ChatApplicationId, AppVersion, RpgData.PlayerRawName) != true)
            Log.Err("Failed to connect");
    }

    public void OnChatConnected()
    {
        _connected = true;
        _connectedAt = Time.RealElapsed;
        Log.Info("Connected");
        SystemMessage(Localisation.Get("ChatConnectedKey"));
        if (Rooms.IsInRoom)
            _chat!.Subscribe(Rooms.RoomName, HistoryMessages);
    }

    public void OnChatDisconnected()
    {
        _connected = false;
        Log.Info("Disconnected");
        SystemMessage(Localisation.Get("ChatDisconnectedKey"));
        // Outside a room no attempt is due, and while one routine is still waiting a second must
        // not start beside it.
        if (!Rooms.IsInRoom || _reconnect is { IsDone: false })
            return;
        if (Time.RealElapsed - _connectedAt > SteadySeconds)
            _reconnectPause = FirstReconnectPause;
        // The pause is read before it is doubled, so this wait uses the old value: after a wait of
        // 16 seconds the next is 30, not 32.
        float pause = _reconnectPause;
        _reconnectPause = Math.Min(_reconnectPause * 2f, LongestReconnectPause);
        _reconnect = StartRoutine(ConnectAfter(pause));
    }

    public void OnChatStateChanged(ChatState state) { }

    public void OnSubscribed(string channel) => Log.InfoF("Subscribed to: {0}", channel);

    public void OnUnsubscribed(string channel) => Log.InfoF("Unsubscribed from: {0}", channel);

    public void OnChannelMessage(string channel, ChatLine line)
    {
        // Lines of any other channel are dropped, as the window shows the current room only.
        if (channel == Rooms.RoomName)
            AddRemoteMessage(line.User, line.Text, line.Sender);
    }

    public void OnPrivateMessage(ChatLine line) => Log.InfoF("Private message: from {0} - {1}", line.User, line.Text);

    public void OnStatusUpdate(string user, bool isOnline) => Log.InfoF("Status update: {0} - {1}", user, isOnline);

    public void OnChatDebug(Severity level, string message)
    {
        Log.InfoF("Debug: {0} - {1}", level, message);
        AddLocalMessage(level.ToString(), message, NoIcon, NoClan);
    }

    private IEnumerator ConnectAfter(float pause)
    {
        yield return Wait.RealSeconds(pause);
        // Checked again because during the pause the player may have left the room or the client
        // may have left the disconnected state.
        if (Rooms.IsInRoom && _chat?.State == ChatState.Disconnected)
            Connect();
    }
}
