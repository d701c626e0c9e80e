/*
 * Carries one avatar's state between the players of a room, in a role that OnWake fixes: on the
 * copy where IsMine holds, _pc is set and local events are turned into messages, while elsewhere
 * _pc stays null and the copy only reads. Health, skin, level-ups, icon changes and emotions go
 * out as calls to the others. Level and icon are also written to the room's properties, which the
 * other copies read in OnStart and on later changes. What OnEnabled attaches, OnDisabled detaches,
 * except that the icon and emotion handlers are first attached in OnStart.
 */
namespace Assets.Scripts.Networking;

/// <summary>
/// On every copy of an avatar. The owner's tells the room of its health, coat, level and icon; the others show them.
/// </summary>
[Requires(typeof(RpgPlayerController))]
public sealed partial class NetworkPlayerController : NetworkComponent
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(NetworkPlayerController));

    /// <summary>Only on the owner's copy.</summary>
    private RpgPlayerController? _pc;

    private PlayerEmotionsController? _emotionsController;
    private bool _started;

    /// <summary>
    /// The view id keeps the avatars of one room apart: view 1001 writes "1001_lvl". Writer and
    /// readers must build the same key, hence the invariant format.
    /// </summary>
    public string LevelKey => FormattableString.Invariant($"{View.Id}_lvl");
    public string IconKey => FormattableString.Invariant($"{View.Id}_icon");

    /// <summary>
    /// Needs _pc, so it may run only on the owner's copy.
    /// </summary>
    public void BroadcastHealth() => View.Call(nameof(SetHealthRpc), CallTarget.Others, _pc!.LS.getHealthLevel());

    public void BroadcastLevel(int level) => Rooms.SetProperty(LevelKey, level);

    public void BroadcastIcon(int iconId) => Rooms.SetProperty(IconKey, iconId);

    public void BroadcastSkin(string id) => View.Call(nameof(SetSkinRpc), CallTarget.Others, id);

    /// <summary>
    /// Sent beside BroadcastLevel on the same event: the call tells those present, the property
    /// keeps the number for those who join later.
    /// </summary>
    public void OnLevelUp(int level) => View.Call(nameof(LevelUpRpc), CallTarget.Others, level);

    public void OnIconChanged(int iconId) => View.Call(nameof(IconUpRpc), CallTarget.Others, iconId);

    public void OnEmotionChanged(int emotionId) => View.Call(nameof(EmotionChangedRpc), CallTarget.Others, emotionId);

    protected override void OnWake() => _pc = IsMine ? Owner.Get<RpgPlayerController>() : null;

    protected override void OnEnabled()
    {
        if (_pc is null)
            return;
        _pc.LS.onHealthChanged += BroadcastHealth;
        _pc.LS.onDied += OnDied;
        SkinManager.OnSkinChanged += OnSkinChanged;
        _pc.RPGSYS.OnLevelUp += BroadcastLevel;
        _pc.RPGSYS.OnLevelUp += OnLevelUp;
        // False on the first enabling, when OnStart has yet to attach these handlers; true when
        // the avatar is enabled again, as OnStart does not attach them a second time.
        if (_started)
            ListenToChoices(true);
    }

    protected override void OnDisabled()
    {
        if (_pc is null)
            return;
        _pc.LS.onHealthChanged -= BroadcastHealth;
        _pc.LS.onDied -= OnDied;
        SkinManager.OnSkinChanged -= OnSkinChanged;
        _pc.RPGSYS.OnLevelUp -= BroadcastLevel;
        _pc.RPGSYS.OnLevelUp -= OnLevelUp;
        ListenToChoices(false);
    }

    protected override void OnStart()
    {
        if (_pc is null)
        {
            // All the properties are passed as if they had just changed, so that values written
            // before this copy started are shown too.
            OnRoomPropertiesChanged(Rooms.Properties);
            return;
        }
        BroadcastHealth();
        BroadcastLevel(RpgPlayerController.GetPlayerLevel());
        BroadcastIcon(ChatIconUIController.CurrentIconId);
        _started = true;
        ListenToChoices(true);
    }

    // The level and the icon reach the newcomer with the room's properties.
    protected override void OnMemberJoined(RoomMember member)
    {
        if (_pc is null)
            return;
        // Both calls go to all the others, so those already present receive the same values again.
        BroadcastHealth();
        BroadcastSkin(RpgPlayerController.GetPlayerSkinUgly());
    }

    protected override void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed)
    {
        if (_pc is not null)
            return;
        UpdateLevelLabel(changed);
        UpdateIcon(changed);
    }

    private PlayerEmotionsController? EmotionsController
    {
        get
        {
            // Only a found controller is kept, so a failed search is repeated, and logged, at the
            // next read.
            if ((_emotionsController ??= Owner.FindInChildren<PlayerEmotionsController>(includeInactive: true)) is null)
                Log.Err("Emotions controller not found");
            return _emotionsController;
        }
    }

    // The icon window belongs to the HUD, which may wake after the avatar.
    private void ListenToChoices(bool listens)
    {
        ChatIconUIController? icons = ChatIconUIController.I;
        // Detaching uses the stored field, which avoids a search, and an error, for a controller
        // that was never attached to.
        PlayerEmotionsController? emotions = listens ? EmotionsController : _emotionsController;
        // Removing comes first even when attaching, so a repeated call cannot leave a handler
        // attached twice and send each choice twice.
        icons?.OnIconChanged -= BroadcastIcon;
        icons?.OnIconChanged -= OnIconChanged;
        emotions?.OnEmotionChanged -= OnEmotionChanged;
        if (!listens)
            return;
        icons?.OnIconChanged += BroadcastIcon;
        icons?.OnIconChanged += OnIconChanged;
        emotions?.OnEmotionChanged += OnEmotionChanged;
    }

    private static void OnDied() => Log.Info("I just died. Ops...");

    // The skin that was changed may be a cub's.
    private void OnSkinChanged(string id) => BroadcastSkin(RpgPlayerController.GetPlayerSkinUgly());
}
