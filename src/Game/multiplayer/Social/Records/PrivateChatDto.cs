namespace Assets.Scripts.ViewDto;

/// <summary>The two sides of a private chat.</summary>
public sealed class PrivateChatDto
{
    public string friendName = "";
    public string friendId = "";
    public int friendIcon;
    public string yourName = "";
    public int yourIcon;
}
