/*
 * Holds the members and properties of a room and is the entry point for its messages. Lobby calls
 * Add, Handle and Remove; Handle sends object messages to the Relay, Create and Destroy methods
 * and the rest to HandleChat. The order of _members carries meaning, since its first entry is the
 * master. A WireException thrown here reaches RoomServer.Receive, which drops the sender.
 */
namespace Sarvoki.Server;

/// <summary>
/// The members of a room and all that a newcomer must be told. What no honest client would send is a
/// <see cref="WireException"/>; what may merely have crossed another message on the way is ignored.
/// </summary>
internal sealed partial class Room(string name, int maxPlayers, RoomLimits limits)
{
    /// <summary>
    /// Keeps (LastMemberId + 1) * ViewsPerMember within an int. Were ViewsPerMember 1000, this
    /// would be 2147483 - 1 = 2147482.
    /// </summary>
    private const int LastMemberId = int.MaxValue / Wire.ViewsPerMember - 1;

    private readonly List<Member> _members = [];
    private readonly Dictionary<string, ToClient.PropertySet> _properties = [];
    /// <summary>
    /// Only ever goes up, so an id is not used twice in a room. Buffered calls and properties that
    /// outlive their sender therefore cannot be taken for a newcomer's.
    /// </summary>
    private int _lastMemberId;

    public string Name => name;
    public bool IsEmpty => _members.Count == 0;

    public bool IsOpen =>
        _members.Count < maxPlayers
        && _properties.Count + _bufferedCalls.Count < limits.LeftoversPerRoom
        && _lastMemberId < LastMemberId;

    /// <summary>The member who has been here longest.</summary>
    private Member Master => _members[0];

    /// <summary>
    /// The caller must have checked IsOpen, as Lobby.Enter does. The others are told before the
    /// newcomer is in the list, so it gets no MemberJoined about itself. It receives the properties
    /// first, then Joined with the full list, then the objects.
    /// </summary>
    public Member Add(Client client, string playerName)
    {
        var member = new Member(client, this, new RoomMember(++_lastMemberId, playerName));
        Broadcast(new ToClient.MemberJoined(member.Identity));
        _members.Add(member);

        foreach (ToClient.PropertySet property in _properties.Values)
            client.Send(property);
        client.Send(new ToClient.Joined(name, member.Id, Master.Id, [.. _members.Select(each => each.Identity)]));
        SendObjects(client);
        return member;
    }

    public void Remove(Member member)
    {
        CloseChat(member);
        _members.Remove(member);
        RemoveObjectsOf(member);
        // With nobody left there is no Master to name. Otherwise the leaver is already out of the
        // list, so if members 1, 2 and 3 lose 1, the message names 2 as master.
        if (!IsEmpty)
            Broadcast(new ToClient.MemberLeft(member.Id, Master.Id));
    }

    public void Handle(Member sender, ToServer message, Delivery delivery)
    {
        switch (message)
        {
            case ToServer.Stream stream:
                Relay(sender, stream, delivery);
                break;
            case ToServer.Call call:
                Relay(sender, call, delivery);
                break;
            case ToServer.Create create:
                Create(sender, create.Object);
                break;
            case ToServer.Destroy destroy:
                Destroy(sender, destroy.View);
                break;
            case ToServer.ResendObjects:
                if (!sender.Client.Resends.TryUse())
                    throw new WireException("too many requests for the room's objects");
                SendObjects(sender.Client);
                break;
            case ToServer.SetProperty property:
                Set(sender, property);
                break;
            default:
                HandleChat(sender, message);
                break;
        }
    }

    private void Set(Member sender, ToServer.SetProperty property)
    {
        // The count rises only for a key that is new to the room, so changing an existing property
        // is free. At a limit of 400, a member's 401st new key throws.
        if (!_properties.ContainsKey(property.Key) && ++sender.PropertiesAdded > limits.PropertiesPerMember)
            throw new WireException("too many properties");
        Broadcast(_properties[property.Key] = new ToClient.PropertySet(sender.Id, property.Key, property.Value));
    }

    private void Broadcast(ToClient message, Member? except = null) =>
        Broadcast(Wire.Encode(message), Delivery.Reliable, except);

    private void Broadcast(byte[] message, Delivery delivery, Member? except)
    {
        foreach (Member member in _members)
        {
            if (member != except)
                member.Client.Send(message, delivery);
        }
    }
}
