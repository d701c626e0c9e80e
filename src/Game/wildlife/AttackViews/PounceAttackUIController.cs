/*
 * Turns a pounce into buttons to tap, one for each target point of the pounced animal. The
 * player's start event spawns them and remembers the animal and the camera; OnLateUpdate then
 * keeps them over their points until the finish event clears it all. A tap removes its button and
 * raises ComboTargetClicked. The buttons hang under targetsContainer, which EnableTargets shows
 * and the finish hides.
 */
namespace Vantoro.Quiravel.Prefabs.UIControllers.ComboAttack;

/// <summary>The targets that the player taps during a pounce, each held over its point of the animal's body.</summary>
public sealed class PounceAttackUIController : AbstractUIConroller
{
    [Authored]
    public Template buttonPrefab = null!;

    [Authored]
    public SceneObject targetsContainer = null!;

    public Template? clawEffect;

    /// <summary>
    /// Entry i belongs to targets[i] of the pounced animal. A tapped button keeps its entry until
    /// the pounce finishes, as removing it would shift the later buttons onto the wrong points.
    /// </summary>
    private readonly List<Widget> _buttons = [];
    private PounceTargetController? _targetController;
    private Camera? _gameCamera;

    public event Action? ComboTargetClicked;

    public static PounceAttackUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// A step apart from OnPounceStarted, which fills the container but does not show it.
    /// </summary>
    public void EnableTargets() => targetsContainer.SetActive(true);

    protected override void OnWake() => Instance = this.UnlessSilentCopyOf(Instance);

    protected override void OnEnabled() => StartRoutine(AttackView.WhenPlayerIsThere(Subscribe));

    protected override void OnDisabled()
    {
        // Also ends a wait for the player that is still going on, which would otherwise subscribe
        // after this has been disabled.
        StopAllRoutines();
        RpgPlayerController.Instance?.OnPounceAttackStarted -= OnPounceStarted;
        RpgPlayerController.Instance?.OnPounceAttackFinished -= OnPounceFinished;
    }

    protected override void OnLateUpdate()
    {
        if (!_targetController.Exists() || !_gameCamera.Exists())
            return;
        // With three targets and the second one tapped, entry 1 is passed over and entry 2 still
        // follows targets[2].
        for (int i = 0; i < _buttons.Count; i++)
            _buttons[i]
                .OrNull()
                ?.MoveToPixel(_gameCamera.WorldToScreen(_targetController.targets[i].DrawnPosition).AsVector2());
    }

    private static void Remove(Widget button)
    {
        // Tapped buttons come here a second time when the pounce finishes, hence the check on both
        // lines.
        button.OrNull()?.Owner.SetActive(false);
        button.OrNull()?.Owner.Destroy();
    }

    private void Subscribe(RpgPlayerController player)
    {
        player.OnPounceAttackStarted += OnPounceStarted;
        player.OnPounceAttackFinished += OnPounceFinished;
    }

    private void OnPounceStarted(MobAi pounced)
    {
        SetInfoWindow(true);
        AttackView.SetControlsAside(true);
        _gameCamera = GameController.Instance?.PlayerCamera?.Owner.Get<Camera>();
        _targetController = pounced.Owner.Get<PounceTargetController>();
        foreach (SceneObject _ in _targetController.targets)
        {
            Widget button = buttonPrefab.Spawn(targetsContainer).Get<Widget>();
            button.Owner.Get<Button>().Clicked.Add(() => OnTapped(button));
            _buttons.Add(button);
        }
    }

    private void OnTapped(Widget button)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Sweep);
        clawEffect?.Spawn(AttackView.EffectPlaceAt(Pointer.Position), Quaternion.Identity);
        Remove(button);
        // Raised last, so that listeners find the button already taken away, even if they end the
        // pounce at once.
        ComboTargetClicked?.Invoke();
    }

    private void OnPounceFinished()
    {
        _targetController = null;
        targetsContainer.SetActive(false);
        SetInfoWindow(false);
        AttackView.SetControlsAside(false);
        _buttons.ForEach(Remove);
        _buttons.Clear();
    }
}
