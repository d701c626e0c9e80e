namespace Sarvoki.Engine;

public enum ChatState
{
    Disconnected,
    Connecting,
    Connected,
}

/// <summary>Hears from a <see cref="ChatClient"/>, always from within its <see cref="ChatClient.Service"/>.</summary>
public interface IChatListener
{
    void OnChatConnected();

    /// <summary>The room was left or lost.</summary>
    void OnChatDisconnected();

    void OnChatStateChanged(ChatState state);

    void OnSubscribed(string channel);

    void OnUnsubscribed(string channel);

    /// <summary>For each line of the channel's history and each new one, this client's own included.</summary>
    void OnChannelMessage(string channel, ChatLine line);

    void OnPrivateMessage(ChatLine line);

    /// <summary>Another member of the room connected to the chat or left it.</summary>
    void OnStatusUpdate(string user, bool isOnline);

    /// <summary>Tells why something was refused.</summary>
    void OnChatDebug(Severity level, string message);
}
