/*
 * Starts the way into a room, by the clan window if needed.
 */
namespace Assets.Scripts.Networking;

public sealed class PlayOnlineBtnController : Component
{
    public void OnBtnClicked() => MultiplayerController.I?.TryConnect();
}
