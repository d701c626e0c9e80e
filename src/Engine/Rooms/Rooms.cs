namespace Sarvoki.Engine;

/// <summary>
/// The connection to the room server, and the room. Answers come as callbacks of <see cref="NetworkComponent"/>. A
/// request that does not fit the present state does nothing, so all of this is harmless offline.
/// </summary>
public static class Rooms
{
    private static RoomClient Client => Runtime.Current.Rooms;

    public static RoomSettings Settings => App.Services.Get<RoomSettings>();

    /// <summary>The name under which the next room is entered.</summary>
    public static string PlayerName
    {
        get => Client.PlayerName;
        set => Client.PlayerName = value;
    }

    public static bool IsConnected => Client.State >= RoomState.Connected;
    public static bool IsInRoom => Client.State == RoomState.InRoom;

    /// <summary>False outside a room.</summary>
    public static bool IsMaster => Client.IsMaster;

    /// <summary>Empty outside a room.</summary>
    public static string RoomName => Client.RoomName;

    /// <summary>This client's id among the <see cref="Members"/>.</summary>
    public static int MemberId => Client.MemberId;

    /// <summary>This client is one of them.</summary>
    public static IReadOnlyList<RoomMember> Members => Client.Members;

    /// <summary>Seconds on a clock that all clients of the server share.</summary>
    public static double Time => Client.NetworkTime;

    /// <summary>While set, what arrives is kept and not acted on. The connection stays up; leaving clears it.</summary>
    public static bool IsPaused
    {
        get => Client.IsPaused;
        set => Client.IsPaused = value;
    }

    public static IReadOnlyDictionary<string, object?> Properties => Client.Properties;

    /// <summary>Finds the templates that are not among the resources.</summary>
    public static Func<string, Template?>? TemplateLookup
    {
        get => Client.TemplateLookup;
        set => Client.TemplateLookup = value;
    }

    /// <summary>
    /// By the name of the call; a call that is not listed has <see cref="CallRate.Unlisted"/>. Setting them starts every
    /// sender's allowance anew.
    /// </summary>
    public static IReadOnlyDictionary<string, CallRate> CallRates
    {
        get => Client.Calls.Rates;
        set => Client.Calls.Rates = value;
    }

    /// <summary>
    /// For the handler of a remote call that finds its values out of range: warns of it once for that sender and call.
    /// </summary>
    public static void Refuse(Component receiver, CallInfo sender, string call, string why) =>
        Client.Calls.Refuse(receiver.Owner, sender, call, Refusal.OutOfRange, why);

    /// <summary>Clients of different versions never meet.</summary>
    public static void Connect(string gameVersion) => Client.Connect(gameVersion);

    public static void Disconnect() => Client.Disconnect();

    public static void JoinRandom() => Client.Request(new ToServer.JoinRandom(PlayerName));

    public static void Join(string roomName) => Client.Request(new ToServer.Join(PlayerName, roomName));

    /// <summary>Creates a room and joins it. Without a name the server makes one up.</summary>
    public static void CreateRoom(int maxPlayers, string roomName = "") =>
        Client.Request(new ToServer.CreateRoom(PlayerName, roomName, maxPlayers));

    public static void Leave() => Client.Leave();

    /// <summary>The writer reads the value back at once; the change callback follows on every client, this one too.</summary>
    public static void SetProperty(string key, object? value) => Client.SetProperty(key, value);

    /// <summary>Creates an object of this player's on every client; null when it cannot be done.</summary>
    public static SceneObject? Create(
        string template,
        Vector3 position,
        Quaternion rotation,
        params ReadOnlySpan<object?> creationData
    ) => Client.Create(template, belongsToRoom: false, position, rotation, creationData);

    /// <summary>Like <see cref="Create"/>, for the master only. The object passes from each master to the next.</summary>
    public static SceneObject? CreateForRoom(
        string template,
        Vector3 position,
        Quaternion rotation,
        params ReadOnlySpan<object?> creationData
    ) => Client.Create(template, belongsToRoom: true, position, rotation, creationData);

    /// <summary>Destroys an object of this client's on every client.</summary>
    public static void Destroy(SceneObject target) => Client.Destroy(target);

    public static NetworkView? FindView(int id) => Client.FindView(id);
}
