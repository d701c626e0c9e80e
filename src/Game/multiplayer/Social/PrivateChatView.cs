/*
 * Shows the lines of one chat and hands what is typed to the callback given to Init. Sending adds
 * no line by itself: that takes a call to AddYourMessage or AddFriendMessage, which both go
 * through Add. Init leaves earlier lines standing, so a change of friend needs Close as well.
 */
using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>A private chat with one friend: its lines, and a field to write the next.</summary>
public sealed class PrivateChatView : Component
{
    [Authored]
    private Label _lblChatWitn = null!;

    [Authored]
    private TextField _input = null!;

    [Authored]
    private ScrollView _scrollView = null!;

    [Authored]
    private Template _msgPrefab = null!;

    private PrivateChatDto _dto = new();
    private Action<string>? _onSend;
    private readonly List<PrivateMsgView> _messages = [];
    /// <summary>
    /// The caption as it was before the first Init, so that the next friend's name goes into the
    /// pattern and not into a text that already holds a name.
    /// </summary>
    private string? _caption;

    /// <summary>The table of the lines.</summary>
    private SceneObject _content => _scrollView.Owner;

    public void Init(PrivateChatDto dto, Action<string>? onSend)
    {
        (_dto, _onSend) = (dto, onSend);
        _input.Text = "";
        _lblChatWitn.Text = SocialCaptions.WithName(_caption ??= _lblChatWitn.Text, dto.friendName);
    }

    public void OnSendMsg()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _onSend?.Invoke(_input.Text);
    }

    /// <summary>
    /// Name and icon come from the record of the latest Init, so that must have run; lines already
    /// shown keep theirs.
    /// </summary>
    public void AddYourMessage(string text) => Add(_dto.yourName, _dto.yourIcon, text);

    public void AddFriendMessage(string text) => Add(_dto.friendName, _dto.friendIcon, text);

    public void Close()
    {
        foreach (PrivateMsgView message in _messages)
            message.Owner.Destroy();
        _messages.Clear();
    }

    public void Reposition() => _scrollView.ScrollToEnd();

    private void Add(string sender, int icon, string text)
    {
        PrivateMsgView message = _msgPrefab.Spawn(_content).Get<PrivateMsgView>();
        message.Init(
            new PrivateMsgDto
            {
                senderName = sender,
                senderIconId = icon,
                message = text,
            }
        );
        _messages.Add(message);
        // Comes after the spawn, so that the end scrolled to is that of the new line.
        Reposition();
    }
}
