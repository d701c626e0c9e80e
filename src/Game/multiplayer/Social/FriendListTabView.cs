/*
 * Spawns a row for each friend under the scroll view and keeps the rows in a list. A click on a
 * row comes back through OpenInfoBlock, which remembers that friend's id and opens the panel. The
 * panel's buttons then pass the id to the callbacks given to Init.
 */
using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>The friends list: a row for each friend, and a panel to remove or join the one selected.</summary>
public sealed class FriendListTabView : Component
{
    [Authored]
    private SceneObject _infoWindow = null!;

    [Authored]
    private Label _friendName = null!;

    [Authored]
    private Template _friendPrefab = null!;

    [Authored]
    private ScrollView _scroll = null!;

    private SceneObject _grid => _scroll.Owner;
    private readonly List<FriendView> _friends = [];
    private string _selectedPlayerId = "";
    private Action<string>? _onRemoveFriend;
    private Action<string>? _onJoinFriend;

    /// <summary>
    /// Rows are added to those already there, so a refill needs ClearFriendsList first, or friends
    /// would be listed twice. Any earlier selection is dropped and its panel closed.
    /// </summary>
    public void Init(IEnumerable<FriendViewDto> friends, Action<string>? onRemoveFriend, Action<string>? onJoinFriend)
    {
        foreach (FriendViewDto friend in friends)
        {
            FriendView view = _friendPrefab.Spawn(_grid).Get<FriendView>();
            view.Init(friend, OpenInfoBlock);
            _friends.Add(view);
        }
        _selectedPlayerId = "";
        (_onRemoveFriend, _onJoinFriend) = (onRemoveFriend, onJoinFriend);
        _infoWindow.SetActive(false);
        Repositon();
    }

    public void OnRemoveClicked()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // Only the request goes out here; the row stays until RemoveFriend is called with the id.
        _onRemoveFriend?.Invoke(_selectedPlayerId);
    }

    public void OnJoinClicked()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _onJoinFriend?.Invoke(_selectedPlayerId);
    }

    public void RemoveFriend(string id)
    {
        // An id without a row is ignored.
        if (_friends.Find(friend => friend.Id == id) is not { } view)
            return;
        view.Owner.Destroy();
        _friends.Remove(view);
    }

    public void ClearFriendsList()
    {
        // Emptying the list alone would leave the row objects in the scroll view.
        foreach (FriendView view in _friends)
            view.Owner.Destroy();
        _friends.Clear();
    }

    public void OpenInfoBlock(FriendViewDto dto)
    {
        _selectedPlayerId = dto.id;
        _friendName.Text = dto.name;
        _infoWindow.SetActive(true);
    }

    public void Repositon() => _scroll.ScrollToStart();
}
