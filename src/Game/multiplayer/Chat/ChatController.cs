/*
 * Builds the chat window and switches it between open and closed. OnWake fills two linked lists
 * with hidden lines, which later messages reuse by moving the last node to the front, so no line
 * is spawned after that. OnStart creates the client, connects and follows the player's icon, and
 * OnUpdate services the client. ToggleVisibility sets _isVisible, which decides whether an
 * arriving line also goes to the preview strip and counts as unread.
 */
namespace Assets.Scripts.Networking;

/// <summary>
/// The room's text chat: the window with its last lines, the preview strip and unread counter while it is closed, and
/// the connection to the chat service, whose channel is named after the room.
/// </summary>
public sealed partial class ChatController : AbstractNGUIController
{
    /// <summary>
    /// The size of the ring, not a limit on traffic: the 26th line overwrites the object that
    /// showed the first.
    /// </summary>
    public const int MaxMessages = 25;
    /// <summary>
    /// Counted in chars and applied twice, to the player's own text before sending and to each line
    /// that arrives, since the sender's cut cannot be relied on.
    /// </summary>
    public const int MaxMessageLength = 140;
    public const int MaxPreviewMessages = 10;
    public const string AppVersion = "1.0";
    public const string MoonPawClanSpriteName = "paw_clan";
    public const string ClawClanSpriteName = "claws_clan";

    private static readonly ILog Log = CreateLog();

    [Authored]
    public SceneObject chatWindowContent = null!;

    [Authored]
    public SceneObject previewContent = null!;

    [Authored]
    public Template msgPrefab = null!;

    [Authored]
    public Template previewMsgPrefab = null!;

    [Authored]
    public TextField input = null!;

    [Authored]
    public SceneObject previewWindow = null!;

    [Authored]
    public Label playerName = null!;

    [Authored]
    public Sprite playerIcon = null!;

    [Authored]
    public Sprite playerClan = null!;

    [Authored]
    private SceneObject _msgCounter = null!;

    [Authored]
    private ScrollView _scroll = null!;

    /// <summary>Esc closes the window while it is out; the window stays active as it slides away.</summary>
    [Authored]
    private UIBackKeyNavigation? _backKey;

    /// <summary>
    /// Taken from Root in OnWake; Open and Close only ask it to slide the window.
    /// </summary>
    private ShowableNGUIWindow _animator = null!;
    private Label? _counterLabel;
    private ScrollView? _previewScroll;
    private bool _isVisible;
    private int _unreadMessages;

    /// <summary>Newest first.</summary>
    private readonly LinkedList<ChatMsg> _messages = new();

    /// <summary>Newest first.</summary>
    private readonly LinkedList<PreviewMsgFadeOut> _chatPreviewMessages = new();

    public static ChatController? I
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Every line that arrives on the room's channel.</summary>
    public event Action<ChatMessage>? OnMessageReceived;

    /// <summary>
    /// Callers that need the flag, the counter and the preview strip to stay in step must come
    /// through here, since Open and Close handle just the window, its keys and the info window.
    /// </summary>
    public void ToggleVisibility()
    {
        _isVisible = !_isVisible;
        if (_isVisible)
        {
            Open();
            HideMessageCounter();
            previewWindow.SetActive(false);
        }
        else
        {
            Close();
            // Counting starts afresh with each closing: after three unread lines, an opening and a
            // closing, the next line shows 1.
            _unreadMessages = 0;
            previewWindow.SetActive(true);
        }
    }

    public override void Open()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _animator.ShowWindow();
        _backKey?.Enabled = true;
        FamilyBarNGUIController.Instance?.SetInfoWindow(false);
        ScrollToBottom();
        // What the player types next is a line, and must not reach the keys of the HUD's buttons.
        input.Focus();
    }

    public override void Close()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _animator.HideWindow();
        _backKey?.Enabled = false;
        // Gives up the focus that Open took, so that typing no longer goes to the hidden field.
        input.Blur();
        FamilyBarNGUIController.Instance?.SetInfoWindow(true);
    }

    public void OnOpenChatIcons() => ChatIconUIController.I?.Open();

    public void OnIconChanged(int iconId) => playerIcon.Texture = ChatIconUIController.I?.GetIconById(iconId);

    public void ShowMessageCounter() => _msgCounter.SetActive(true);

    public void HideMessageCounter() => _msgCounter.SetActive(false);

    public void UpdateMessageCounter()
    {
        // A line that arrives while the window is open counts as read.
        if (_isVisible)
            return;
        ShowMessageCounter();
        _unreadMessages++;
        _counterLabel?.ShowNumber(_unreadMessages);
    }

    public void ScrollToBottom() => _scroll.ScrollToEnd();

    protected override void OnWake()
    {
        if (MultiplayerUtils.RemovedOffline(this, Log))
            return;
        I = this;
        _animator = Root.Get<ShowableNGUIWindow>();
        _counterLabel = _msgCounter.FindInChildren<Label>(includeInactive: true);
        if (_counterLabel is null)
            Log.Err("Label not found");
        // Looked for on the content object first, then among its parents. It may stay null, in
        // which case AddPreviewMessage does not scroll.
        _previewScroll = previewContent.Find<ScrollView>() ?? previewContent.FindInParents<ScrollView>();
        playerName.Text = Utils.ShownName(RpgData.PlayerName);
        // For any other clan id the sprite stays as it was authored.
        if (RpgData.ClanId is PlayerUtils.MoonPaw or PlayerUtils.SunClaw)
            playerClan.SpriteName = PlayerUtils.GetClanImageById(RpgData.ClanId);
        // Recycle takes the last node without checking for an empty list, so both lists must be
        // filled before the first message, and Connect may already bring one.
        for (int line = 0; line < MaxMessages; line++)
            _messages.AddLast(Hidden(msgPrefab, chatWindowContent).Get<ChatMsg>());
        for (int line = 0; line < MaxPreviewMessages; line++)
            _chatPreviewMessages.AddLast(Hidden(previewMsgPrefab, previewContent).Get<PreviewMsgFadeOut>());
    }

    protected override void OnStart()
    {
        base.OnStart();
        _chat = new ChatClient(this);
        Connect();
        HideMessageCounter();
        // The event fires only when an icon is applied, so the stored icon has to be shown once by
        // hand.
        OnIconChanged(ChatIconUIController.CurrentIconId);
        ChatIconUIController.I?.OnIconChanged += OnIconChanged;
    }

    /// <summary>
    /// The client is given its turn once per frame from here.
    /// </summary>
    protected override void OnUpdate() => _chat?.Service();

    protected override void OnDestroyed()
    {
        _chat?.Disconnect();
        ChatIconUIController.I?.OnIconChanged -= OnIconChanged;
    }

    private static SceneObject Hidden(Template template, SceneObject parent)
    {
        SceneObject line = template.Spawn(parent);
        line.SetActive(false);
        return line;
    }

    private static ILog CreateLog()
    {
        ILog log = LogManager.GetLogger(nameof(ChatController));
        // The notice is written before Disable is called for the same name, as afterwards it could
        // itself be held back.
        log.Info("Log disabled");
        LogManager.Disable(nameof(ChatController));
        return log;
    }
}
