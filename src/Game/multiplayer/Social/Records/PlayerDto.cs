namespace Assets.Scripts.ViewDto;

/// <summary>A player of the online list.</summary>
public sealed class PlayerDto
{
    public string playerName = "";
    public string playerId = "";
    public int level;
    public int clanId;
    public int iconId;
    public int unreadMessages;
}
