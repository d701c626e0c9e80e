namespace GameNGUI.Scripts;

/// <summary>Offers the button that takes a thing in the mouth and puts it down. There is no carrying online.</summary>
public sealed class GrabNGUIController : AbstractNGUIController
{
    [Authored]
    public NGUISpriteChanger GrabButton = null!;

    private RpgPlayerController? _player;

    public static GrabNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowGrabUI(bool show)
    {
        if (!LoadingSceneController.IsMultiplayerScene)
            SetInfoWindow(show);
    }

    public override void Open() => ShowGrabUI(true);

    public override void Close() => ShowGrabUI(false);

    public void Grab()
    {
        // A press that the animal ignores must not turn the picture, which would then be wrong for good.
        if (_player is not { IsJumping: false, IsReaching: false })
            return;
        _player.Grab();
        if (_player.IsReaching)
            GrabButton.Swap();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        _player = RpgPlayerController.Instance;
        _player?.OnGrabbableTriggered += ShowGrabUI;
    }

    protected override void OnDestroyed() => _player?.OnGrabbableTriggered -= ShowGrabUI;
}
