/*
 * Shows a friend's name and online mark, and hands the friend's record back to the list when the
 * row is clicked.
 */
using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>One friend of the friends list.</summary>
public sealed class FriendView : Component
{
    [Authored]
    private Label _name = null!;

    [Authored]
    private Sprite _online = null!;

    /// <summary>
    /// Replaced by Init; until then an empty record lets Id be read without a null check.
    /// </summary>
    private FriendViewDto _dto = new();
    private Action<FriendViewDto>? _onFriendSelected;

    public string Id => _dto.id;

    public void Init(FriendViewDto dto, Action<FriendViewDto> onFriendSelected)
    {
        (_dto, _onFriendSelected) = (dto, onFriendSelected);
        Owner.Name = dto.id;
        _name.Text = dto.name;
        _online.Owner.SetActive(dto.isOnline);
    }

    public void OnFriendSelected()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _onFriendSelected?.Invoke(_dto);
    }
}
