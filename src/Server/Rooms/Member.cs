namespace Sarvoki.Server;

/// <summary>A client's stay in one room.</summary>
internal sealed class Member(Client client, Room room, RoomMember identity)
{
    public Client Client { get; } = client;
    public Room Room { get; } = room;
    public RoomMember Identity { get; } = identity;
    public int Id => Identity.Id;
    public int PropertiesAdded { get; set; }

    /// <summary>The chat application and version that it connected with; null while its chat is closed.</summary>
    public Realm? Chat { get; set; }

    public bool IsSubscribed { get; set; }
}
