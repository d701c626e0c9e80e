namespace Assets.Scripts.Networking;

/// <summary>A chat icon, and its price: one set on it, else the game data's, read anew each time.</summary>
public sealed class ChatIconData
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ChatIconData));

    public int Id;

    private int? _price;

    public int Price
    {
        get
        {
            if (_price is { } set)
                return set;
            if (AppModel.GameState.ChatIcons.FirstOrDefault(item => item.Id == Id) is { } found)
                return found.Price;
            Log.InfoF("Price not found for id {0}", Id);
            return 0;
        }
        set => _price = value;
    }
}
