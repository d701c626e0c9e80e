namespace GameNGUI.Scripts;

/// <summary>The buttons of the den: what the player's animal does at home, and the ways out.</summary>
public sealed class HomeActionsNGUIController : AbstractNGUIController
{
    [Authored]
    public SceneObject ActionsPanel = null!;

    [Authored]
    public SceneObject GoToDesert = null!;

    private RpgPlayerController? _player;

    public static HomeActionsNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => SetInfoWindow(true);

    // The ways out and the pastimes wait on the shore: whatever window closes while the animal is in the water, they
    // come back only when it leaves.
    public override void SetInfoWindow(bool state) => base.SetInfoWindow(state && !EnterWater.HoldsPlayer);

    public override void Close() => SetInfoWindow(false);

    public void ToggleActionsUI(bool state) => SetInfoWindow(!state);

    public void OnLayDown() => Act(static player => player.LayDown());

    public void OnSleep() => Act(static player => player.Sleep());

    public void OnRoar() => Act(static player => player.Roar());

    public void OnGoToDesertAlone() => GlobalAudioManager.PlaySound(AudioClipsKeys.Click);

    public void OnGoToDesertWithFamily() => GlobalAudioManager.PlaySound(AudioClipsKeys.Click);

    public void SetGoToDesert(bool state) => GoToDesert.SetActive(state);

    public void SetActionsPanel(bool state) => ActionsPanel.SetActive(state);

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        _player = RpgPlayerController.Instance;
        _player?.OnGrabbableTriggered += ToggleActionsUI;
    }

    protected override void OnDestroyed() => _player?.OnGrabbableTriggered -= ToggleActionsUI;

    private void Act(Action<RpgPlayerController> action)
    {
        if (_player.OrNull() is not { BEHAVIOR.IsJumping: false } player)
            return;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        action(player);
    }
}
