namespace Assets.Scripts.Networking;

/// <summary>Tells the chat who comes and goes in the online scene, and leads back to the start scene when the room is gone.</summary>
public sealed class MultiplayerGameController : NetworkComponent
{
    protected override void OnMemberJoined(RoomMember member)
    {
        EngineLog.Info($"Player joined: {member.Name}");
        ChatController.I?.SystemMessage(Localisation.Format("PlayerJoinedKey", member.Name));
    }

    protected override void OnMemberLeft(RoomMember member)
    {
        EngineLog.Info($"Player left: {member.Name}");
        ChatController.I?.SystemMessage(Localisation.Format("PlayerLeftKey", member.Name));
    }

    protected override void OnLeftRoom()
    {
        // Otherwise the room was left on the way to another scene, which must not be overruled.
        if (MultiplayerUtils.IsMultiplayer())
            LoadingSceneController.LoadScene(CoreConfig.StartScene);
    }
}
