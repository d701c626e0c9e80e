/*
 * Shows another player's avatar on this client: skin, name, level, icons, health and emotions.
 * SetProgressBar and SetWorldUi must come first, because the setters skip a missing label without
 * an error. The starting values come through the setters, and later changes as remote calls from
 * the owner or as room properties. The remote methods here do nothing on the player's own avatar.
 */
namespace Assets.Scripts.Networking;

// Another player's avatar.
public sealed partial class NetworkPlayerController
{
    /// <summary>Covers the part of the health bar that is lost.</summary>
    private Panel? _progressBar;

    /// <summary>
    /// Looked up at the first SetSkin and kept; while none is found, each call searches again and
    /// logs an error.
    /// </summary>
    private PlayerSkinChanger? _skinChanger;
    private NetworkPlayerWorldUi? _worldUi;
    private string _name = "";

    // Each level-up is a line of chat on every other client; one for a level the avatar has had is none.
    private int _announcedLevel = 1;

    public void SetProgressBar(Panel progressBar) => _progressBar = progressBar;

    public void SetWorldUi(NetworkPlayerWorldUi worldUi) => _worldUi = worldUi;

    public void SetSkin(string id)
    {
        if ((_skinChanger ??= Owner.Find<PlayerSkinChanger>()) is { } changer)
            changer.ChangeSkin(id);
        else
            Log.Err("Skin changer not found");
    }

    public void SetName(string name)
    {
        // Kept for the level-up message in chat as well as for the label.
        _name = Utils.ShownName(name);
        _worldUi?.SetName(_name);
    }

    /// <summary>The level that the copy was created with, above which it announces level-ups.</summary>
    public void SetLevel(int level)
    {
        _announcedLevel = level;
        _worldUi?.SetLevel(level);
    }

    public void SetClanIcon(int clanId) => _worldUi?.SetClanIcon(clanId);

    public void SetChatIcon(int id) => _worldUi?.SetIconImage(id);

    /// <summary>
    /// Changes the label only. It neither announces a level-up nor moves _announcedLevel, so a
    /// LevelUpRpc for the same level is still accepted.
    /// </summary>
    public void UpdateLevelLabel(IReadOnlyDictionary<string, object?> properties)
    {
        if (NumberIn(properties, LevelKey) is { } level)
            _worldUi?.SetLevel(level);
    }

    public void UpdateIcon(IReadOnlyDictionary<string, object?> properties)
    {
        if (NumberIn(properties, IconKey) is { } id)
            SetChatIcon(id);
    }

    /// <summary>
    /// The dictionary passed in only tells whether the key changed; the value is read from
    /// Rooms.Properties. A value that is not an int is logged and gives null, so the label keeps
    /// what it shows.
    /// </summary>
    private static int? NumberIn(IReadOnlyDictionary<string, object?> properties, string key)
    {
        if (!properties.ContainsKey(key))
            return null;
        if (Rooms.Properties.GetValueOrDefault(key) is int number)
            return number;
        Log.ErrF("The room property {0} is not a whole number", key);
        return null;
    }

    [RemoteCall(Caller.Owner)]
    internal void SetHealthRpc(float healthLevel)
    {
        if (IsMine)
            return;
        // The panel covers what is lost: a health of 0.7 fills 0.3 of it, and the clamp turns 1.2
        // into an empty cover.
        _progressBar?.FillAmount = Calc.Clamp01(1f - healthLevel);
        Owner.Find<NetworkPlayerAnimator>()?.ShowAlive(healthLevel > 0f);
    }

    [RemoteCall(Caller.Owner)]
    internal void SetSkinRpc(string id)
    {
        if (!IsMine)
            SetSkin(id);
    }

    [RemoteCall(Caller.Owner)]
    internal void LevelUpRpc(int level, CallInfo info)
    {
        if (IsMine)
            return;
        // For a copy created at level 5, a level-up to 5 is refused, 6 is announced, a second 6 is
        // refused, and a jump to 8 passes.
        if (level <= _announcedLevel)
        {
            Rooms.Refuse(this, info, nameof(LevelUpRpc), $"a level-up to {level} after {_announcedLevel}");
            return;
        }
        // Raised here so that a repeat of this call is refused. The number on the label is not
        // touched; that is left to UpdateLevelLabel.
        _announcedLevel = level;
        PrefabManager.LevelUp.Spawn(Owner, effect => effect.LocalPosition = Vector3.Zero);
        ChatController.I?.SystemMessage(Localisation.Format("ChatPlayerLvlUpKeyFormatted", _name, level));
    }

    [RemoteCall(Caller.Owner)]
    internal void IconUpRpc(int id)
    {
        if (!IsMine)
            SetChatIcon(id);
    }

    [RemoteCall(Caller.Owner)]
    internal void EmotionChangedRpc(int id)
    {
        if (!IsMine)
            EmotionsController?.SetEmotion(id);
    }
}
