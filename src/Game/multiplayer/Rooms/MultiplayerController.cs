namespace Assets.Scripts.Networking;

/// <summary>Takes the player from the start scene into a room, and tells each step in the status window.</summary>
public sealed class MultiplayerController : NetworkComponent
{
    public const string ProductionGameVersion = "1.1";
    public const int MaxPlayers = 6;
    public const int MaxJoinRetryAttempts = 5;

    private static readonly ILog _log = LogManager.GetLogger(nameof(MultiplayerController));

    private bool _wantToJoin;
    private bool _isReconnecting;
    private int _retryJoinRoomCount;
    private StartSceneMultiplayerNGUIController? _controller;

    public static MultiplayerController? I
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The player left the last room by a menu, so no way back into it is offered.</summary>
    public static bool DisconnectedIntentionally { get; set; } = true;

    public static string LastPlayedRoomName { get; set; } = "";

    public string GameVersion => ProductionGameVersion;

    public void TryConnect()
    {
        if (RpgData.ClanId == PlayerUtils.NoClan)
            SelectClanWindowNGUIController.Instance?.Open();
        else
            Connect();
    }

    public void Connect()
    {
        _wantToJoin = true;
        Begin(Rooms.JoinRandom);
    }

    public void Reconnect()
    {
        _isReconnecting = true;
        Begin(JoinLastRoom);
    }

    /// <summary>
    /// The way back from a wait for the room service. An answer still on its way must not take the player into a room
    /// after all, so the connection is closed, and the next try starts from the beginning.
    /// </summary>
    public void CancelConnect()
    {
        (_wantToJoin, _isReconnecting) = (false, false);
        _log.Info("Connecting cancelled");
        Rooms.Disconnect();
    }

    protected override void OnWake()
    {
        if (I is not null)
        {
            Destroy();
            return;
        }
        I = this;
        Rooms.PlayerName = RpgData.PlayerRawName;
    }

    protected override void OnStart()
    {
        if (MultiplayerUtils.IsMultiplayer())
            Owner.Destroy();
        else
            _controller = StartSceneMultiplayerNGUIController.Instance;
    }

    protected override void OnConnected()
    {
        if (!_isReconnecting && !_wantToJoin)
            return;
        _controller?.ShowFindingfRoom();
        if (_isReconnecting)
        {
            _log.Info("Trying to reconnect");
            JoinLastRoom();
        }
        else
        {
            _log.Info("Trying to join random room");
            Rooms.JoinRandom();
        }
    }

    protected override void OnRandomJoinFailed()
    {
        _log.Info("No random room available. Creating one");
        Rooms.CreateRoom(MaxPlayers);
        _controller?.ShowCreatingRoom();
    }

    protected override void OnJoinedRoom()
    {
        _log.Info("Room found");
        LastPlayedRoomName = Rooms.RoomName;
        _controller?.ShowroomFound();
        LoadingSceneController.LoadMultiplayerScene();
    }

    protected override void OnJoinFailed()
    {
        _log.Err("Failed to join room. Trying again");
        if (_retryJoinRoomCount >= MaxJoinRetryAttempts)
        {
            _controller?.ShowCantConnect();
            return;
        }
        _retryJoinRoomCount++;
        Rooms.JoinRandom();
        _controller?.RetryJoin();
    }

    protected override void OnCreateRoomFailed()
    {
        _log.Err("Failed to create a room");
        _controller?.ShowCantConnect();
    }

    protected override void OnServerFull()
    {
        _log.Err("CCU limit reached.");
        _controller?.ShowCCULimit();
    }

    protected override void OnConnectFailed(DisconnectCause cause)
    {
        // The player gave up the wait, which is no failure.
        if (cause == DisconnectCause.ClosedByClient)
            return;
        _log.ErrF("Failed to connect: {0}", cause);
        _controller?.ShowCantConnect();
    }

    // While a join is under way the window has no close button, and no answer would ever come to give it one.
    protected override void OnConnectionLost(DisconnectCause cause)
    {
        if (_controller?.Root.IsActive == true)
            OnConnectFailed(cause);
    }

    private void Begin(Action join)
    {
        _controller?.ShowConnecting();
        if (Rooms.IsConnected)
            join();
        else
            Rooms.Connect(GameVersion);
    }

    private void JoinLastRoom()
    {
        _isReconnecting = false;
        Rooms.Join(LastPlayedRoomName);
    }
}
