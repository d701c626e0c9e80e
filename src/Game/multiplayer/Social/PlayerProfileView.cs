/*
 * Fills the profile from a record and wires its buttons. Whoever makes the record decides what can
 * be done: Init passes each of its actions to AddHandlers, which enables the button for an action
 * and disables it for null. The same view can be filled again for another player, since the level
 * caption is kept and old handlers are dropped.
 */
using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>Another player's profile, with a button for each thing that can be done about them.</summary>
public sealed class PlayerProfileView : Component
{
    [Authored]
    private Button _btnAddFriend = null!;

    [Authored]
    private Button _btnRemoveFriend = null!;

    [Authored]
    private Button _btnStartChat = null!;

    [Authored]
    private Button _btnProposeBoyfriend = null!;

    [Authored]
    private Button _btnProposeGirlfriend = null!;

    [Authored]
    private Button _btnCancelBoyfriend = null!;

    [Authored]
    private Button _btnCancelGirlfriend = null!;

    [Authored]
    private Label _lblName = null!;

    [Authored]
    private Label _lblLevel = null!;

    [Authored]
    private Sprite _txrPlayer = null!;

    [Authored]
    private Sprite _imgClan = null!;

    /// <summary>
    /// The level label's text as it was before the first Init overwrote it. Later calls build on
    /// this, because the label itself by then holds the level of the player shown before.
    /// </summary>
    private string? _levelCaption;

    public void Init(PlayerProfileViewDto dto)
    {
        _lblName.Text = dto.playerName;
        _lblLevel.Text = SocialCaptions.WithLevel(_levelCaption ??= _lblLevel.Text, dto.playerLevel);
        _imgClan.SpriteName = PlayerUtils.GetClanImageById(dto.clanId);
        // Checked after the name is set, since the picture goes with it; an emblem without a
        // picture is hidden.
        _imgClan.Owner.SetActive(_imgClan.Texture is not null);
        _txrPlayer.Texture = ChatIconUIController.I?.GetIconById(dto.playerIcon);
        AddHandlers(dto.OnAddFriend, _btnAddFriend);
        AddHandlers(dto.OnRemoveFriend, _btnRemoveFriend);
        AddHandlers(dto.OnStartChat, _btnStartChat);
        AddHandlers(dto.OnProposeBoyfriend, _btnProposeBoyfriend);
        AddHandlers(dto.OnProposeGirlfriend, _btnProposeGirlfriend);
        AddHandlers(dto.OnCancelBoyfriend, _btnCancelBoyfriend);
        AddHandlers(dto.OnCancelGirlfriend, _btnCancelGirlfriend);
    }

    public static void AddHandlers(Action? action, Button button)
    {
        // Without this, a click after a second Init would also run the action meant for the
        // previous player.
        button.Clicked.RemoveAll();
        button.Enabled = action is not null;
        if (action is not null)
            button.Clicked.Add(action);
    }
}
