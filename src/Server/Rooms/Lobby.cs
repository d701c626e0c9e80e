/*
 * Keeps the table of rooms and moves clients in and out of them. Joining at random, joining by
 * name and creating all go through Enter, which runs a function that picks the room and answers
 * Refused when it yields none that is open. Enter sets client.Member and Remove clears it, and a
 * room leaves the table with its last member. Nothing here locks, so RoomServer makes its calls
 * while holding its own lock.
 */
namespace Sarvoki.Server;

/// <summary>Finds and makes rooms, and passes a member's messages to its own.</summary>
internal sealed class Lobby(RoomLimits limits)
{
    /// <summary>
    /// The realm is part of the key, so two realms can each have a room of the same name. FindOpen
    /// takes the first match, which is the oldest room because entries keep the order in which they
    /// were added.
    /// </summary>
    private readonly OrderedDictionary<(Realm Realm, string Name), Room> _rooms = [];

    public void Handle(Client client, ToServer message, Delivery delivery)
    {
        switch (message)
        {
            case ToServer.JoinRandom random:
                Enter(client, random.PlayerName, RoomRequest.JoinRandom, () => FindOpen(client.Realm));
                break;
            case ToServer.Join join:
                Enter(
                    client,
                    join.PlayerName,
                    RoomRequest.Join,
                    () => _rooms.GetValueOrDefault((client.Realm, join.Room))
                );
                break;
            case ToServer.CreateRoom create:
                Enter(client, create.PlayerName, RoomRequest.Create, () => Create(client.Realm, create));
                break;
            case ToServer.Leave:
                Remove(client);
                client.Send(new ToClient.Left());
                break;
            default:
                // A stream can be overtaken by its sender's leaving, so a message outside a room is no offence.
                client.Member?.Room.Handle(client.Member, message, delivery);
                break;
        }
    }

    public void Remove(Client client)
    {
        if (client.Member is not { Room: var room } member)
            return;
        client.Member = null;
        room.Remove(member);
        if (room.IsEmpty)
            _rooms.Remove((client.Realm, room.Name));
    }

    /// <summary>
    /// The room is chosen only once the client is known to be in none, so a CreateRoom sent from
    /// inside a room adds nothing to the table.
    /// </summary>
    private static void Enter(Client client, string playerName, RoomRequest request, Func<Room?> choose)
    {
        if (client.Member is null && choose() is { IsOpen: true } room)
            client.Member = room.Add(client, playerName);
        else
            client.Send(new ToClient.Refused(request));
    }

    // The oldest room with a free place, so that rooms fill up and players have company.
    private Room? FindOpen(Realm realm) =>
        _rooms.FirstOrDefault(entry => entry.Value.IsOpen && entry.Key.Realm == realm).Value;

    private Room? Create(Realm realm, ToServer.CreateRoom request)
    {
        if (request.MaxPlayers is < 1 or > Wire.MostMembers)
            return null;
        var room = new Room(request.Room.Length > 0 ? request.Room : $"{Guid.NewGuid():N}", request.MaxPlayers, limits);
        // A name already taken in this realm gives null, which Enter turns into a refusal.
        return _rooms.TryAdd((realm, room.Name), room) ? room : null;
    }
}
