namespace Sarvoki.Engine;

/// <summary>A component that knows its object's view and, while the object is active, hears what happens in <see cref="Rooms"/>.</summary>
public abstract class NetworkComponent : Component
{
    private NetworkView? _view;

    /// <summary>Fails when the object has no view, as it may not offline.</summary>
    public NetworkView View => FindView() ?? Owner.Get<NetworkView>();

    /// <summary>Whether this client controls the object. True when it has no view.</summary>
    public bool IsMine => FindView()?.IsMine ?? true;

    /// <summary>On every client, after the components of an object that was created through the room have woken.</summary>
    protected internal virtual void OnNetworkCreated() { }

    protected internal virtual void OnConnected() { }

    protected internal virtual void OnConnectFailed(DisconnectCause cause) { }

    /// <summary>The connection failed because the server has as many users as it takes.</summary>
    protected internal virtual void OnServerFull() { }

    /// <summary>If the client was in a room, <see cref="OnLeftRoom"/> follows.</summary>
    protected internal virtual void OnConnectionLost(DisconnectCause cause) { }

    /// <summary>Also after creating one. Its properties are there; its objects follow.</summary>
    protected internal virtual void OnJoinedRoom() { }

    protected internal virtual void OnRandomJoinFailed() { }

    protected internal virtual void OnJoinFailed() { }

    protected internal virtual void OnCreateRoomFailed() { }

    /// <summary>The room's objects are destroyed afterwards.</summary>
    protected internal virtual void OnLeftRoom() { }

    protected internal virtual void OnMemberJoined(RoomMember member) { }

    protected internal virtual void OnMemberLeft(RoomMember member) { }

    protected internal virtual void OnMasterChanged() { }

    protected internal virtual void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed) { }

    private NetworkView? FindView() => _view = _view.OrNull() ?? Owner.Find<NetworkView>();
}
