/*
 * Shows the name, level, clan and icon that it is handed, and passes chat lines to the bubble
 * found among its children. It hears all the lines that ChatController raises from OnStart until
 * OnDestroyed, and lets through those that carry its own view id, so Init must have set that id
 * first.
 */
namespace Assets.Scripts.Networking;

/// <summary>The plate over another player's avatar.</summary>
public sealed class NetworkPlayerWorldUi : Component
{
    [Authored]
    private Label _playerNameLabel = null!;

    [Authored]
    private Label _levelLabel = null!;

    [Authored]
    private Sprite _playerIcon = null!;

    [Authored]
    private SceneObject _pawClanIcon = null!;

    [Authored]
    private SceneObject _clawClanIcon = null!;

    private ChatMessageOverPlayer? _playerMessage;
    private int _viewId;

    public void Init(int viewId) => _viewId = viewId;

    public void SetName(string name) => _playerNameLabel.Text = name;

    public void SetLevel(int level) => _levelLabel.ShowNumber(level);

    public void SetClanIcon(int clanId) => EnableClan(clanId);

    public void SetIconImage(int id)
    {
        // With no icon window or no picture for the id, the texture is null and the whole icon
        // object is hidden.
        _playerIcon.Texture = ChatIconUIController.I?.GetIconById(id);
        _playerIcon.Owner.SetActive(_playerIcon.Texture is not null);
    }

    public void MessageReceived(ChatMessage msg)
    {
        if (msg.ViewId == _viewId)
            _playerMessage?.ShowChatMessage(msg.Message);
    }

    public void EnableClan(int id)
    {
        // Both icons are set on each call, so a change of clan hides the old one, and an id of
        // neither clan hides both.
        _pawClanIcon.SetActive(id == PlayerUtils.MoonPaw);
        _clawClanIcon.SetActive(id == PlayerUtils.SunClaw);
    }

    protected override void OnWake() =>
        _playerMessage = Owner.FindInChildren<ChatMessageOverPlayer>(includeInactive: true);

    protected override void OnStart() => ChatController.I?.OnMessageReceived += MessageReceived;

    protected override void OnDestroyed() => ChatController.I?.OnMessageReceived -= MessageReceived;
}
