namespace Sarvoki.Engine;

/// <summary>
/// Text chat among the members of a room. It rides on the room's connection, which is how the server knows that a user
/// is who it says it is; the only channel is the one named after the room.
/// </summary>
public sealed class ChatClient(IChatListener listener)
{
    private const int LongestBacklog = 1000;

    private readonly RoomClient _room = Runtime.Current.Rooms;
    private readonly Queue<Action> _news = new();

    public ChatState State { get; private set; }

    /// <summary>False when no connection could be started: outside a room, or while another chat client has one.</summary>
    /// <param name="userId">Must be the name under which the room was entered.</param>
    public bool Connect(string applicationId, string version, string userId)
    {
        if (_room.State != RoomState.InRoom || _room.Chat is not null)
            return false;
        _room.Send(new ToServer.OpenChat(applicationId, version, userId));
        _room.Chat = this;
        Become(ChatState.Connecting);
        return true;
    }

    public void Disconnect()
    {
        if (State != ChatState.Disconnected)
            _room.Send(new ToServer.CloseChat());
        LoseConnection();
    }

    /// <param name="history">How many of the channel's last lines to be told at once.</param>
    public void Subscribe(string channel, int history) => Send(new ToServer.Subscribe(channel, history));

    public void Unsubscribe(string channel) => Send(new ToServer.Unsubscribe(channel));

    public void Publish(string channel, string text) => Send(new ToServer.Publish(channel, text));

    public void SendPrivate(string userId, string text) => Send(new ToServer.Whisper(userId, text));

    /// <summary>Tells the listener what has happened since the last call. Call it once a frame.</summary>
    public void Service()
    {
        for (int count = _news.Count; count > 0 && _news.TryDequeue(out Action? tell); count--)
            tell();
    }

    internal void Keep(ToClient.ForChat message)
    {
        if (_news.Count >= LongestBacklog)
            return;
        if (message is ToClient.ChatOpened)
            Become(ChatState.Connected);
        else if (message is ToClient.ChatRefusal && State == ChatState.Connecting)
            LoseConnection();
        _news.Enqueue(() => Tell(message));
    }

    internal void LoseConnection()
    {
        if (State == ChatState.Disconnected)
            return;
        // A refused connection is not reported as a lost one, which a listener would try again for ever.
        bool wasConnected = State == ChatState.Connected;
        _room.Chat = null;
        Become(ChatState.Disconnected);
        if (wasConnected)
            _news.Enqueue(listener.OnChatDisconnected);
    }

    private void Become(ChatState state)
    {
        State = state;
        _news.Enqueue(() => listener.OnChatStateChanged(state));
    }

    private void Send(ToServer message)
    {
        if (State != ChatState.Connected)
            _news.Enqueue(() => listener.OnChatDebug(Severity.Warning, "The chat is not connected."));
        else if (!message.IsWellFormed())
            _news.Enqueue(() => listener.OnChatDebug(Severity.Warning, "That is too long to send."));
        else
            _room.Send(message);
    }

    private void Tell(ToClient.ForChat message)
    {
        switch (message)
        {
            case ToClient.ChatOpened:
                listener.OnChatConnected();
                break;
            case ToClient.ChatRefusal refusal:
                listener.OnChatDebug(Severity.Warning, refusal.Reason);
                break;
            case ToClient.Subscription { IsOn: true } subscription:
                listener.OnSubscribed(subscription.Channel);
                break;
            case ToClient.Subscription subscription:
                listener.OnUnsubscribed(subscription.Channel);
                break;
            case ToClient.Published published:
                listener.OnChannelMessage(published.Channel, published.Line);
                break;
            case ToClient.Whispered whispered:
                listener.OnPrivateMessage(whispered.Line);
                break;
            case ToClient.UserStatus status:
                listener.OnStatusUpdate(status.User, status.IsOnline);
                break;
        }
    }
}
