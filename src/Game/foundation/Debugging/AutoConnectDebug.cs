/*
 * Gets a client into a room through a chain of callbacks. OnStart connects, or asks for a random
 * room at once when a connection already stands; OnConnected asks for the room otherwise, and
 * OnRandomJoinFailed creates one with MaxPlayers. The other handlers only write to the log, so the
 * chain ends in them.
 */
namespace Assets.Scripts;

/// <summary>Enters a room with no menu. Its own game version keeps it apart from players.</summary>
public sealed class AutoConnectDebug : NetworkComponent
{
    private const string GameVersion = "1";
    private const int MaxPlayers = 5;

    protected override void OnStart()
    {
        // Set before either branch, so that the name is in place before a room is asked for.
        Rooms.PlayerName = RpgData.PlayerRawName;
        if (Rooms.IsConnected)
            Rooms.JoinRandom();
        else
            Rooms.Connect(GameVersion);
    }

    protected override void OnConnected()
    {
        Log.Info("Connected to master");
        Log.Info("Trying to join random room");
        Rooms.JoinRandom();
    }

    protected override void OnRandomJoinFailed()
    {
        Log.Info("No random room available. Creating one");
        Rooms.CreateRoom(MaxPlayers);
    }

    protected override void OnJoinedRoom() => Log.Info("Room joined!");

    protected override void OnCreateRoomFailed() => Log.Err("Failed to create a room");

    protected override void OnJoinFailed() => Log.Err("Failed to join room. Trying again");

    protected override void OnServerFull() => Log.Err("CCU limit reached.");

    protected override void OnConnectFailed(DisconnectCause cause) => Log.ErrF("Failed to connect: {0}", cause);
}
