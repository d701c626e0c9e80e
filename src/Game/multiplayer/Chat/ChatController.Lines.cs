using System.Globalization;

namespace Assets.Scripts.Networking;

// The lines: what the player sends, what the channel brings, and how both are shown.
public sealed partial class ChatController
{
    private const string SystemAuthor = "System";
    private const string OwnColor = "78ff0c";
    private const string OthersColor = "fbc904";
    private const string PreviewFormat = "[ff0000]{0}[-]: {1}";
    private const int NoIcon = -1;
    private const int NoClan = -1;

    private static readonly ILog MessageLog = LogManager.GetLogger(nameof(ChatMessage));

    private static int OwnViewId => RpgPlayerController.Instance?.View.Id ?? ChatMessage.NoView;

    public static string AddColor(string message, string hexColor) => $"[{hexColor}]{message}[-]";

    public void SendMsg()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        if (!_connected)
        {
            Log.Info("Cant' send message when not connected");
            return;
        }
        string text = input.Text.Trim();
        input.Text = "";
        if (text.Length == 0)
            return;
        if (text.Length > MaxMessageLength)
            text = text[..MaxMessageLength];
        text = BadWordsFilter.ReplaceBadWords(text);
        string line = ChatMessage.ToRaw(OwnViewId, text, ChatIconUIController.CurrentIconId, RpgData.ClanId);
        _chat!.Publish(Rooms.RoomName, line);
    }

    public void SystemMessage(string text) => AddLocalMessage(SystemAuthor, text, NoIcon, NoClan);

    /// <param name="sender">The room member who published the line, by the server's word.</param>
    public void AddRemoteMessage(string user, string rawMessage, int sender)
    {
        ChatMessage message = ChatMessage.FromRaw(user, rawMessage);
        // Another player's avatar is not the sender's to speak for: such a line is shown, but over nobody.
        if (Rooms.FindView(message.ViewId)?.OwnerId != sender)
        {
            if (message.ViewId != ChatMessage.NoView)
                MessageLog.WarnF("A line of member {0} named avatar {1}, which is not its own", sender, message.ViewId);
            message.ViewId = ChatMessage.NoView;
        }
        string text = message.Message.ReplaceLineEndings(" ");
        message.Message = BadWordsFilter.ReplaceBadWords(
            text.Length > MaxMessageLength ? text[..MaxMessageLength] : text
        );
        string author;
        if (message.ViewId != ChatMessage.NoView && message.ViewId == OwnViewId)
        {
            author = AddColor(Localisation.Get("ChatYouKey"), OwnColor);
            ScrollToBottom();
        }
        else
        {
            author = AddColor(Label.Escape(Utils.ShownName(message.Nickname)), OthersColor);
        }
        AddLocalMessage(author, message.Message, message.IconID, message.ClanID);
        OnMessageReceived?.Invoke(message);
    }

    /// <param name="nickName">Markup: the caller escapes what came from other players.</param>
    /// <param name="message">Plain text.</param>
    public void AddLocalMessage(string nickName, string message, int iconId, int clanId)
    {
        if (!_isVisible)
            AddPreviewMessage(nickName, message);
        ChatMsg line = Recycle(_messages, chatWindowContent);
        line.authorName.Text = nickName;
        line.msgText.Text = message;
        // A line without an icon must not show the one that the reused object last had.
        line.icon.Texture = iconId >= 0 ? ChatIconUIController.I?.GetIconById(iconId) : null;
        line.icon.Owner.SetActive(line.icon.Texture is not null);
        if (clanId is PlayerUtils.MoonPaw or PlayerUtils.SunClaw or NoClan)
            line.clanIcon.SpriteName = PlayerUtils.GetClanImageById(clanId);
        line.clanIcon.Owner.SetActive(line.clanIcon.Texture is not null);
        UpdateMessageCounter();
    }

    public void AddPreviewMessage(string nickName, string message)
    {
        PreviewMsgFadeOut line = Recycle(_chatPreviewMessages, previewContent);
        _previewScroll?.ScrollToStart();
        line.Owner.Get<Label>().Text = string.Format(
            CultureInfo.InvariantCulture,
            PreviewFormat,
            nickName,
            Label.Escape(message)
        );
        line.ResetFade();
    }

    // The oldest becomes the newest, at the end of its list.
    private static T Recycle<T>(LinkedList<T> ring, SceneObject content)
        where T : Component
    {
        T line = ring.Last!.Value;
        ring.RemoveLast();
        ring.AddFirst(line);
        line.Owner.SetSiblingIndex(content.Children.Count);
        line.Owner.SetActive(true);
        return line;
    }
}
