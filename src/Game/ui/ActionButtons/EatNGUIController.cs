/*
 * Follows the player's OnEatableTriggered event, which leads through ShowEatUI to Open or Close.
 * While the window is open, the player's OnEatCompleted is attached to the hold button and runs
 * when the button has filled.
 */
namespace GameNGUI.Scripts;

/// <summary>Offers the eat button while the animal stands at prey. There is no eating online.</summary>
public sealed class EatNGUIController : AbstractNGUIController
{
    [Authored]
    private EatButtonNGUIController _eatButtonController = null!;

    private RpgPlayerController? _player;

    public static EatNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowEatUI(bool show)
    {
        if (show)
            Open();
        else
            Close();
    }

    public override void Open()
    {
        // The player is first looked up in OnStart, so a call before that does nothing, just as in
        // a multiplayer scene.
        if (LoadingSceneController.IsMultiplayerScene || _player is null)
            return;
        _eatButtonController.Attach(_player.OnEatCompleted);
        SetInfoWindow(true);
    }

    public override void Close()
    {
        if (LoadingSceneController.IsMultiplayerScene || _player is null)
            return;
        // Must name the same handler that Open attached, or a finished hold would still reach the
        // player.
        _eatButtonController.Detach(_player.OnEatCompleted);
        SetInfoWindow(false);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        _player = RpgPlayerController.Instance;
        _player?.OnEatableTriggered += ShowEatUI;
    }

    protected override void OnDestroyed() => _player?.OnEatableTriggered -= ShowEatUI;
}
