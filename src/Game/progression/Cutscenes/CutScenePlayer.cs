/*
 * Runs a dialog from its showing to the restore of the screen, while subclasses supply the phrases
 * and switch their own objects. BeginDialog shows the scene and returns a routine that waits and
 * then calls NextPhrase; from there each click on the next button moves one phrase on. A click
 * after the last phrase ends the dialog, and a delayed routine restores the scene. Typing and the
 * blinking cursor run as separate routines on the same text box, and agree that its last character
 * belongs to the cursor.
 */
namespace Vantoro;

/// <summary>
/// What both cutscene players share: a talking character seen through a camera of its own, and a text box in which each
/// phrase is typed, letter by letter, while its voice plays.
/// </summary>
public abstract class CutScenePlayer : Component
{
    public const float CursorBlinkTime = 0.5f;

    /// <summary>The pause between the cutscene's showing and its first phrase, and between its hiding and the restore.</summary>
    public const float ShowSeconds = 1.5f;

    public const string ShowTrigger = "OnShowCutsCene";
    public const string HideTrigger = "OnHideCutScene";
    public const string StartTalkTrigger = "StartTalk";
    public const string EndTalkTrigger = "EndTalk";
    public const string IsTalkingFlag = "IsTalking";

    private const char Blank = ' ';
    private const char Cursor = '_';

    [Authored]
    public Animator animator = null!;

    [Authored]
    public Animator masterAnimator = null!;

    [Authored]
    public SceneObject textBoxObj = null!;

    [Authored]
    public Label boxText = null!;

    [Authored]
    public Button nextBtn = null!;

    [Authored]
    public Camera RenderCamera = null!;

    /// <summary>
    /// Null when no audio source is found; the phrases are then typed without a voice.
    /// </summary>
    private AudioSource? _source;
    private IEnumerator? _currentWriter;
    private CutSceneDialog? _dialog;
    private int _phraseIndex;
    /// <summary>
    /// The restore that is still pending after a dialog's end, kept so that a new dialog can cancel
    /// it.
    /// </summary>
    private IEnumerator? _enableCanvasRoutine;

    /// <summary>The phrase on show, or -1 before the first.</summary>
    public int PhraseIndex => _phraseIndex;

    /// <summary>
    /// Turns false when the dialog ends, although the scene stays up until the delayed restore.
    /// </summary>
    public bool IsShowing => _dialog is not null;

    /// <summary>The term of the phrase on show, or null.</summary>
    public string? PhraseKey =>
        _dialog is { } dialog && _phraseIndex >= 0 && _phraseIndex < dialog.phraseKeys.Length
            ? dialog.phraseKeys[_phraseIndex]
            : null;

    /// <summary>The next button: the phrase that is still being typed gives way at once.</summary>
    public void DialogClicked()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _source?.Stop();
        OnNextClicked();
        NextPhrase();
    }

    /// <summary>
    /// Ends the talking animation, both when a phrase is fully typed and when the dialog closes.
    /// </summary>
    public void OnPrintOver()
    {
        masterAnimator.SetTrigger(EndTalkTrigger);
        masterAnimator.SetBool(IsTalkingFlag, false);
    }

    protected abstract CutsceneData? PhraseSource { get; }

    protected abstract void ShowScene();

    protected abstract void RestoreScene();

    /// <summary>Raises the player's own dialog-started event.</summary>
    protected abstract void OnCutSceneShown();

    /// <summary>Called when the last phrase has been read.</summary>
    protected virtual void OnDialogOver() { }

    /// <summary>
    /// Runs before the phrase advances. CutSceneNGUIController uses it to cancel the wait for the
    /// first phrase, which would otherwise advance the dialog once more after the click.
    /// </summary>
    protected virtual void OnNextClicked() { }

    protected virtual void OnPhraseTyped() { }

    /// <summary>
    /// Not an iterator itself: the scene is shown during the call, but the first phrase comes only
    /// if the caller starts the returned routine.
    /// </summary>
    protected IEnumerator BeginDialog(CutSceneDialog dialog)
    {
        _dialog = dialog;
        _phraseIndex = -1;
        ShowCutScene();
        return ShowFirstPhrase();
    }

    protected override void OnStart()
    {
        _source = Owner.Find<AudioSource>();
        // Gives the cursor its place at the end of the box, which BlinkCursor then overwrites.
        boxText.Text += Blank;
        nextBtn.Clicked.Add(DialogClicked);
        StartRoutine(BlinkCursor());
    }

    protected override void OnDestroyed() => nextBtn.Clicked.Remove(DialogClicked);

    private IEnumerator ShowFirstPhrase()
    {
        yield return Wait.Seconds(ShowSeconds);
        NextPhrase();
    }

    private void ShowCutScene()
    {
        nextBtn.Enabled = true;
        // A dialog begun within ShowSeconds of the last one's end would otherwise have its scene
        // taken away by the pending restore.
        if (_enableCanvasRoutine is not null)
            StopRoutine(_enableCanvasRoutine);
        ShowScene();
        animator.SetTrigger(ShowTrigger);
        OnCutSceneShown();
    }

    private void NextPhrase()
    {
        if (_dialog is not { } dialog)
            return;
        // With three phrases, a click at index 2 gives 3 and ends the dialog. A dialog without
        // phrases ends at its first step, since -1 + 1 is 0.
        if (_phraseIndex + 1 >= dialog.phraseKeys.Length)
        {
            EndDialog();
            return;
        }
        // Advanced before the lookup, so a phrase that is not found is logged and the next click
        // goes on to the following one.
        _phraseIndex++;
        ShowPhrase(dialog.phraseKeys[_phraseIndex]);
    }

    private void ShowPhrase(string key)
    {
        if (PhraseSource is not { } source)
        {
            EngineLog.Error("CutSceneController: no data object");
            return;
        }
        if (source.Find(key) is not { } phrase)
        {
            EngineLog.Error("Phrase [" + key + "] not found");
            return;
        }
        textBoxObj.SetActive(true);
        masterAnimator.SetTrigger(StartTalkTrigger);
        masterAnimator.SetBool(IsTalkingFlag, true);
        // Two writers at once would mix their letters in the one box.
        if (_currentWriter is not null)
            StopRoutine(_currentWriter);
        _currentWriter = TypePhrase(phrase);
        StartRoutine(_currentWriter);
        Speak(phrase.ClipFor(Localisation.Language));
    }

    private void Speak(Sound? clip)
    {
        if (_source is null || clip is null)
            return;
        _source.Clip = clip;
        _source.Play();
    }

    private IEnumerator TypePhrase(PhraseData phrase)
    {
        boxText.Text = Blank.ToString();
        string text = Localisation.Get(phrase.phraseKey);
        // Spreads the phrase's length evenly: 2 seconds over 40 letters wait 0.05 seconds after
        // each. An empty text skips the loop and ends the talk at once.
        float pause = text.Length == 0 ? 0f : phrase.audioLength / text.Length;
        foreach (char letter in text)
        {
            string box = boxText.Text;
            // Inserts before the cursor: "Hi_" and "!" give "Hi!_". The box is read anew for each
            // letter because the cursor may have blinked meanwhile, and Math.Max keeps the
            // position at 0 for an empty box.
            boxText.Text = box.Insert(Math.Max(box.Length - 1, 0), letter.ToString());
            yield return Wait.Seconds(pause);
        }
        OnPrintOver();
        OnPhraseTyped();
    }

    protected void StopVoice() => _source?.Stop();

    private IEnumerator BlinkCursor()
    {
        // The wait comes first in each round, so an empty box, which skips the rest, still yields
        // and cannot hang the loop.
        while (true)
        {
            yield return Wait.Seconds(CursorBlinkTime);
            string box = boxText.Text;
            if (box.Length == 0)
                continue;
            char shown = box[^1] == Blank ? Cursor : Blank;
            boxText.Text = box[..^1] + shown;
        }
    }

    private void EndDialog()
    {
        // Cleared first, so that NextPhrase does nothing from here until another dialog begins.
        _dialog = null;
        if (_currentWriter is not null)
            StopRoutine(_currentWriter);
        // A writer stopped halfway never reaches its own call of this, and the character would
        // keep talking.
        OnPrintOver();
        nextBtn.Enabled = false;
        textBoxObj.SetActive(false);
        animator.SetTrigger(HideTrigger);
        OnDialogOver();
        _enableCanvasRoutine = RestoreLater();
        StartRoutine(_enableCanvasRoutine);
    }

    private IEnumerator RestoreLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        _enableCanvasRoutine = null;
        RestoreScene();
    }
}
