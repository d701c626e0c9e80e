/*
 * Finds a dialog in the loaded data and feeds its phrases to a view, one for each call of
 * NextPhrase. ShowDialog raises the start event and shows the first phrase itself; the call after
 * the last phrase raises the end event.
 */
namespace Vantoro;

/// <summary>Runs one dialog at a time, phrase by phrase.</summary>
public sealed class DialogController : Component
{
    private DialogData _dialogData = null!;
    /// <summary>
    /// The phrase to show next, not the one on show. With two phrases, the third call of NextPhrase
    /// ends the dialog.
    /// </summary>
    private int _phraseIndex;
    private Dialog? _currentDialog;
    private IDialogView? _view;

    public event Action<string>? OnDialogStarted;
    public event Action<string>? OnDialogEnded;

    public static DialogController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool DialogActive => _currentDialog is not null;

    public Dialog? FindDialogById(string dialogId) => _dialogData.dialogs.Find(dialog => dialog.dialogId == dialogId);

    public void ShowDialog(string dialogId, IDialogView view)
    {
        // An unknown id leaves a running dialog untouched, while a known one replaces it.
        if (FindDialogById(dialogId) is not { } dialog)
        {
            EngineLog.Warn($"No dialog found with id: {dialogId}");
            return;
        }
        (_phraseIndex, _currentDialog, _view) = (0, dialog, view);
        OnDialogStarted?.Invoke(dialogId);
        NextPhrase();
    }

    public void NextPhrase()
    {
        if (_currentDialog is not { } dialog)
            return;
        if (_phraseIndex < dialog.phrases.Count)
        {
            _view?.SetPhrase(dialog.phrases[_phraseIndex++]);
            return;
        }
        // Cleared first, so that a listener can start the next dialog.
        _currentDialog = null;
        OnDialogEnded?.Invoke(dialog.dialogId);
    }

    protected override void OnWake()
    {
        Instance = this;
        _dialogData = ConfigLoader.Load<DialogData>(DialogData.ResourcePath, EngineLog.Error, "Dialog data not found");
    }
}
