namespace Assets.Scripts.ViewDto;

/// <summary>A friend, as the friends list shows one.</summary>
public sealed class FriendViewDto
{
    public string name = "";
    public string id = "";
    public bool isOnline;
}
