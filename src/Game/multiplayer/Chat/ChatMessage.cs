using System.Globalization;

namespace Assets.Scripts.Networking;

/// <summary>
/// One line of the room's channel. On the wire it is the sender's avatar view id, the text, the chat icon id and the
/// clan id, joined by ":"; the sender's name is the chat user that the service gives with it.
/// </summary>
public sealed class ChatMessage
{
    private const char Separator = ':';
    private const int LeastFields = 4;

    private static readonly ILog Log = LogManager.GetLogger(nameof(ChatMessage));

    /// <summary>The view id of a line that is shown over nobody.</summary>
    public const int NoView = -1;

    public int ViewId;
    public string Nickname = "";
    public string Message = "";
    public int IconID;
    public int ClanID;

    public static string ToRaw(int viewId, string message, int iconId, int clanId) =>
        string.Join(
            Separator,
            viewId.ToString(CultureInfo.InvariantCulture),
            message,
            iconId.ToString(CultureInfo.InvariantCulture),
            clanId.ToString(CultureInfo.InvariantCulture)
        );

    /// <summary>A text that itself holds ":" arrives whole: it is all between the first and the second-to-last one.</summary>
    public static ChatMessage FromRaw(string user, string rawMessage)
    {
        var message = new ChatMessage { Nickname = Utils.GetUserNameFromRaw(user) };
        int first = rawMessage.IndexOf(Separator);
        int last = rawMessage.LastIndexOf(Separator);
        int beforeLast = last > 0 ? rawMessage.LastIndexOf(Separator, last - 1) : -1;
        if (first < 0 || beforeLast <= first)
        {
            Log.WarnF("Error while parsing ChatMessage {0}", $"fewer than {LeastFields} fields");
            if (first > 0 && TryRead(rawMessage[..first], out int onlyView))
                message.ViewId = onlyView;
            return message;
        }
        message.Message = rawMessage[(first + 1)..beforeLast];
        bool parsed =
            TryRead(rawMessage[..first], out message.ViewId)
            & TryRead(rawMessage[(beforeLast + 1)..last], out message.IconID)
            & TryRead(rawMessage[(last + 1)..], out message.ClanID);
        if (!parsed)
            Log.WarnF("Error while parsing ChatMessage {0}", "a number field is not a whole number");
        return message;
    }

    private static bool TryRead(string field, out int value) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
