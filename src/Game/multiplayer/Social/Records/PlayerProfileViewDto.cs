namespace Assets.Scripts.ViewDto;

/// <summary>Another player's profile, with what can be done about them; an action left out greys its button.</summary>
public sealed class PlayerProfileViewDto
{
    public string playerName = "";
    public int playerLevel;
    public int clanId;
    public int playerIcon;
    public Action? OnAddFriend;
    public Action? OnRemoveFriend;
    public Action? OnStartChat;
    public Action? OnProposeBoyfriend;
    public Action? OnProposeGirlfriend;
    public Action? OnCancelBoyfriend;
    public Action? OnCancelGirlfriend;
}
