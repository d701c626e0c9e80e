namespace Assets.Scripts.Networking;

/// <summary>Offers the way back to a player who lost the room without meaning to.</summary>
public sealed class ReconnectController : Component
{
    [Authored]
    private SceneObject _window = null!;

    public void CloseWindow()
    {
        GlobalAudioManager.PlaySound("click");
        MultiplayerController.DisconnectedIntentionally = true;
        _window.SetActive(false);
    }

    public void Reconnect()
    {
        CloseWindow();
        MultiplayerController.I?.Reconnect();
    }

    protected override void OnStart()
    {
        if (!MultiplayerController.DisconnectedIntentionally)
            _window.SetActive(true);
    }
}
