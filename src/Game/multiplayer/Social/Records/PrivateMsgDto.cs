namespace Assets.Scripts.ViewDto;

/// <summary>One line of a private chat.</summary>
public sealed class PrivateMsgDto
{
    public string senderName = "";
    public string message = "";
    public int senderIconId;
}
