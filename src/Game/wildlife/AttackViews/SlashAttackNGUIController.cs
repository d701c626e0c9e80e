/*
 * Leads the slash display through its stages as the player's events arrive. The trigger opens the
 * window and sets the controls aside, the combo replaces the swipe panel with a short message, and
 * the finish puts everything back. SlashAttackSideCamera switches the ready message and the swipe
 * panel on through Instance, between the trigger and the swipes. Meanwhile OnUpdate watches the
 * dial and ends the slash when its time is up.
 */
namespace GameNGUI.Scripts;

/// <summary>What the player sees of a slash: the call to get ready, the swipe panel with its dial, and the combo.</summary>
public sealed class SlashAttackNGUIController : AbstractNGUIController
{
    private const float ComboMessageSeconds = 1f;

    [Authored]
    public SceneObject GetReadyMessage = null!;

    [Authored]
    public SceneObject ComboMessage = null!;

    [Authored]
    public SceneObject SlashAttack = null!;

    [Authored]
    public SlashParticlesController ParticlesController = null!;

    [Authored]
    public Bar ComboProgressBar = null!;

    /// <summary>Part of the swipe panel. When it has run out, the slash ends with what was swiped.</summary>
    [Authored]
    private RadialTimeNGUIProgressBar _dial = null!;

    public static SlashAttackNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowComboMessage() => StartRoutine(ShowComboBriefly());

    protected override void OnWake() => Instance = this.UnlessSilentCopyOf(Instance);

    protected override void OnEnabled() => StartRoutine(AttackView.WhenPlayerIsThere(Subscribe));

    protected override void OnDisabled()
    {
        // Without this, a wait for the player that is still going on could subscribe after the
        // events below were let go.
        StopAllRoutines();
        RpgPlayerController.Instance?.OnSlashAttackTrigerred -= OnSlashTriggered;
        RpgPlayerController.Instance?.OnSlashComboTrigerred -= OnComboReached;
        RpgPlayerController.Instance?.OnSlashAttackFinished -= OnSlashFinished;
    }

    protected override void OnUpdate()
    {
        // The dial counts only while it is live. It is part of the swipe panel, so hiding that
        // panel also ends this check.
        if (_dial.IsLive && _dial.timePast >= _dial.totalTime)
            RpgPlayerController.Instance?.OnAttack2Finished();
    }

    private void Subscribe(RpgPlayerController player)
    {
        player.OnSlashAttackTrigerred += OnSlashTriggered;
        player.OnSlashComboTrigerred += OnComboReached;
        player.OnSlashAttackFinished += OnSlashFinished;
    }

    private void OnSlashTriggered(MobAi enemy)
    {
        SetInfoWindow(true);
        AttackView.SetControlsAside(true);
    }

    private void OnComboReached()
    {
        // Takes the dial away too, so that its running out cannot end the slash while the message
        // shows.
        SlashAttack.SetActive(false);
        ShowComboMessage();
    }

    private void OnSlashFinished()
    {
        // The slash may end during the get-ready wait. The camera's routine is then stopped before
        // it can hide the message, so it is hidden here as well.
        GetReadyMessage.SetActive(false);
        SlashAttack.SetActive(false);
        SetInfoWindow(false);
        ComboProgressBar.Value = 0f;
        AttackView.SetControlsAside(false);
    }

    private IEnumerator ShowComboBriefly()
    {
        ComboMessage.SetActive(true);
        // One real second of play: slow motion does not stretch it, and a pause does not use it
        // up.
        yield return ComboClock.Seconds(ComboMessageSeconds);
        ComboMessage.SetActive(false);
    }
}
