namespace Assets.Scripts.Networking;

public static class MultiplayerUtils
{
    public static bool IsMultiplayer() => LoadingSceneController.IsMultiplayerScene;

    /// <summary>Offline, says so and takes away the object of what exists only in a room.</summary>
    /// <returns>Whether it was taken away.</returns>
    public static bool RemovedOffline(Component component, ILog log)
    {
        if (IsMultiplayer())
            return false;
        log.Info("Destroying. not multiplayer");
        component.Owner.Destroy();
        return true;
    }

    /// <summary>False offline.</summary>
    public static bool IsMultiplayerMaster() => IsMultiplayer() && Rooms.IsMaster;
}
