/*
 * Displays the phrases that DialogController hands to it, and appears and disappears with that
 * controller's start and end events. The start event comes before the first SetPhrase, so the
 * canvas is already on when the first phrase arrives.
 */
namespace Vantoro;

/// <summary>Shows the speaker and the phrase while a dialog runs.</summary>
public sealed class BasicDialogView : Component, IDialogView
{
    [Authored]
    public Sprite img = null!;

    [Authored]
    public Label text = null!;

    [Authored]
    private Label _speaker = null!;

    /// <summary>Switched with the canvas, so that its keys are free between dialogs.</summary>
    [Authored]
    private SceneObject _nextButton = null!;

    public static BasicDialogView? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SetPhrase(DialogPhrase phrase)
    {
        // A phrase without an entity clears the picture, so the previous speaker's does not
        // remain.
        img.Texture = phrase.entity?.icon;
        _speaker.Text = Localisation.Get(phrase.entity?.name);
        text.Text = Localisation.Get(phrase.text);
    }

    protected override void OnWake()
    {
        Instance = this;
        Show(false);
    }

    protected override void OnEnabled()
    {
        // Subscribes only if the controller has already woken; with a null instance the line does
        // nothing.
        DialogController.Instance?.OnDialogStarted += OnDialogStarted;
        DialogController.Instance?.OnDialogEnded += OnDialogEnded;
    }

    protected override void OnDisabled()
    {
        DialogController.Instance?.OnDialogStarted -= OnDialogStarted;
        DialogController.Instance?.OnDialogEnded -= OnDialogEnded;
    }

    private void OnDialogStarted(string dialogId) => Show(true);

    private void OnDialogEnded(string dialogId) => Show(false);

    private void Show(bool state)
    {
        // Only the canvas is switched, not the owner, so this component stays enabled and keeps
        // listening for the next dialog.
        Owner.Get<Canvas>().Enabled = state;
        _nextButton.SetActive(state);
    }
}
