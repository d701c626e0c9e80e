/*
 * Wires four social views to lists held here, so that their buttons have something to act on. On
 * start it fills the friends list and the online list, shows the first player's profile if there
 * is one, and opens the chat. The profile's actions lead back here: adding a friend extends the
 * list and shows the profile again, while starting a chat replaces the current chat record and
 * turns to the chat tab.
 */
using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>
/// Fills the social views with records of its own, for trying them out: nothing in the game has friends, profiles or
/// private chats to give them yet.
/// </summary>
public sealed class SocialViewsSample : AbstractWindowNGUIController
{
    [Authored]
    private FriendListTabView _friendList = null!;

    [Authored]
    private PlayersOnlineView _playersOnline = null!;

    [Authored]
    private PlayerProfileView _profile = null!;

    [Authored]
    private PrivateChatView _privateChat = null!;

    /// <summary>Shows the private chat.</summary>
    [Authored]
    private Toggle _chatTab = null!;

    [Authored]
    private Toggle _profileTab = null!;

    public List<FriendViewDto> friends = [];
    public List<PlayerDto> players = [];
    public PrivateChatDto chat = new();
    public List<PrivateMsgDto> messages = [];

    private readonly ILog _log = LogManager.GetLogger(nameof(SocialViewsSample));
    /// <summary>
    /// The chat that is open. StartChat sets it before filling the view, and Send hands it to Init
    /// again.
    /// </summary>
    private PrivateChatDto _current = new();

    protected override void OnStart()
    {
        base.OnStart();
        _friendList.Init(friends, _friendList.RemoveFriend, id => _log.InfoF("Join {0}", id));
        _playersOnline.Init(
            players,
            id =>
            {
                ShowProfile(id);
                _profileTab.IsOn = true;
            }
        );
        if (players is [var first, ..])
            ShowProfile(first.playerId);
        StartChat(chat.friendName);
    }

    private void ShowProfile(string playerId)
    {
        // An id that is not in the list leaves the profile as it was.
        if (players.Find(player => player.playerId == playerId) is not { } player)
            return;
        // Decides which of the two friend actions is set; the other stays null, which greys its
        // button.
        bool isFriend = friends.Exists(friend => friend.id == playerId);
        _profile.Init(
            new PlayerProfileViewDto
            {
                playerName = player.playerName,
                playerLevel = player.level,
                clanId = player.clanId,
                playerIcon = player.iconId,
                OnAddFriend = isFriend ? null : () => AddFriend(player),
                OnRemoveFriend = isFriend ? () => _friendList.RemoveFriend(playerId) : null,
                OnStartChat = () =>
                {
                    StartChat(player.playerName);
                    _chatTab.IsOn = true;
                },
            }
        );
    }

    private void AddFriend(PlayerDto player)
    {
        var friend = new FriendViewDto
        {
            id = player.playerId,
            name = player.playerName,
            isOnline = true,
        };
        friends.Add(friend);
        _friendList.Init([friend], _friendList.RemoveFriend, id => _log.InfoF("Join {0}", id));
        // The profile's actions were chosen before the player was a friend, so it is built again,
        // after the list has grown, to offer removal instead.
        ShowProfile(player.playerId);
    }

    private void StartChat(string friendName)
    {
        _privateChat.Close();
        _current = new PrivateChatDto
        {
            friendName = friendName,
            friendId = chat.friendId,
            friendIcon = chat.friendIcon,
            yourName = chat.yourName,
            yourIcon = chat.yourIcon,
        };
        _privateChat.Init(_current, Send);
        // The messages belong to the sample chat alone: for any name other than chat.friendName
        // the filter lets none through and the chat opens without lines.
        foreach (PrivateMsgDto message in messages.Where(message => friendName == chat.friendName))
        {
            if (message.senderName == chat.yourName)
                _privateChat.AddYourMessage(message.message);
            else
                _privateChat.AddFriendMessage(message.message);
        }
    }

    private void Send(string text)
    {
        // Text is trimmed, so " hi " is added as "hi", and blank text adds no line; Init runs
        // either way.
        if (text.Trim().Length > 0)
            _privateChat.AddYourMessage(text.Trim());
        _privateChat.Init(_current, Send);
    }
}
