/*
 * Runs the action of the current ActionTrigger from one shared button. A zone that takes no time
 * acts at the release, and a timed one when FillBar reaches the end. Both paths meet in
 * ProgressCompleted. Zones set the text and show the button through Instance, which OnWake
 * publishes after finding the label.
 */
namespace Vantoro;

/// <summary>Does the action of the zone that the player is in: at a release, or after it was held long enough.</summary>
public sealed class ActionButton : Component
{
    [Authored]
    public SceneObject button = null!;

    [Authored]
    public SceneObject progressBar = null!;

    /// <summary>Its scale from left to right shows the progress.</summary>
    [Authored]
    public SceneObject bar = null!;

    private Label _btnText = null!;
    private bool _inProgress;

    public static ActionButton? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowButton() => button.SetActive(true);

    public void HideButton() => button.SetActive(false);

    public void SetText(string text) => _btnText.Text = text;

    public void HideUi()
    {
        HideButton();
        progressBar.SetActive(false);
    }

    public void ProgressCompleted()
    {
        // Hidden before the action runs, so an action that shows the button again has the last
        // word.
        HideUi();
        ActionTrigger.CurrentTrigger?.InvokeActions();
    }

    /// <summary>The press and the release do all the work.</summary>
    public void OnClick() { }

    protected override void OnWake()
    {
        _btnText = button.GetInChildren<Label>();
        HideButton();
        Instance = this;
        PointerEvents events = button.Find<PointerEvents>() ?? button.Add<PointerEvents>();
        events.Pressed.Add(OnPointerDown);
        events.Released.Add(OnPointerUp);
        events.Clicked.Add(OnClick);
    }

    private void OnPointerDown()
    {
        Log.Info("Pointer down");
        _inProgress = true;
        if (ActionTrigger.CurrentTrigger is { takesTime: true } zone)
            StartRoutine(FillBar(zone));
    }

    private void OnPointerUp()
    {
        Log.Info("Pointer up");
        _inProgress = false;
        progressBar.SetActive(false);
        // The zone is read at the release, so if the player has left it meanwhile and
        // CurrentTrigger is null, nothing happens.
        if (ActionTrigger.CurrentTrigger is { takesTime: false })
            ProgressCompleted();
    }

    private IEnumerator FillBar(ActionTrigger zone)
    {
        Log.Info("Start Fill Bar");
        progressBar.SetActive(true);
        // With a timeRequired of 2 and frames of 0.02 seconds, each frame adds 0.01 and the bar
        // fills in about 100 frames. A timeRequired of zero completes after one frame, since the
        // float division does not throw.
        for (float filled = 0f; filled < 1f; filled += Time.Delta / zone.timeRequired)
        {
            bar.LocalScale = bar.LocalScale with { X = filled };
            yield return null;
            // Checked after the wait, so a release or a change of zone during the last frame still
            // cancels the action.
            if (_inProgress && ActionTrigger.CurrentTrigger == zone)
                continue;
            progressBar.SetActive(false);
            yield break;
        }
        ProgressCompleted();
    }
}
