namespace Assets.Scripts.Networking;

public static class MultiplayerUtils
{
    public static bool IsMultiplayer() => LoadingSceneController.IsMultiplayerScene;

    /// <summary>False offline.</summary>
    public static bool IsMultiplayerMaster() => IsMultiplayer() && Rooms.IsMaster;
}
