/*
 * Fills one chat row from a message record, and can be called again with another.
 */
using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>One line of a private chat.</summary>
public sealed class PrivateMsgView : Component
{
    [Authored]
    private Label _message = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Sprite _icon = null!;

    /// <summary>
    /// The name label's text before Init first overwrites it, kept so that its placeholder survives
    /// later calls.
    /// </summary>
    private string? _caption;

    public void Init(PrivateMsgDto dto)
    {
        _name.Text = SocialCaptions.WithName(_caption ??= _name.Text, dto.senderName);
        _message.Text = dto.message;
        _icon.Texture = ChatIconUIController.I?.GetIconById(dto.senderIconId);
    }
}
