using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>A row of the online players: name, level, icon, clan and whether they left unread lines.</summary>
public sealed class OnlinePlayerView : Component
{
    [Authored]
    private Label _lblName = null!;

    [Authored]
    private Label _lblLevel = null!;

    [Authored]
    private Sprite _iconPlayer = null!;

    [Authored]
    private Sprite _iconClan = null!;

    [Authored]
    private Sprite _iconMsgs = null!;

    // Read before the first record replaces it: a row may be filled before it is first shown.
    private string? _levelCaption;
    private string _playerId = "";
    private Action<string>? _onPlayerSelected;

    public string PlayerId => _playerId;

    public void Init(PlayerDto dto, Action<string>? onPlayerSelected)
    {
        _lblName.Text = dto.playerName;
        _lblLevel.Text = SocialCaptions.WithLevel(_levelCaption ??= _lblLevel.Text, dto.level);
        _iconClan.SpriteName = PlayerUtils.GetClanImageById(dto.clanId);
        _iconClan.Owner.SetActive(_iconClan.Texture is not null);
        _iconPlayer.Texture = ChatIconUIController.I?.GetIconById(dto.iconId);
        _iconMsgs.Owner.SetActive(dto.unreadMessages != 0);
        _playerId = dto.playerId;
        Owner.Name = dto.playerId;
        _onPlayerSelected = onPlayerSelected;
    }

    public void UpdateInfo(PlayerDto dto) => Init(dto, _onPlayerSelected);

    public void OnPlayerSelected()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _onPlayerSelected?.Invoke(_playerId);
    }
}
