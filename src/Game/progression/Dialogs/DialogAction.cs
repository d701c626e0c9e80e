/*
 * Takes a task from INACTIVE through ACTIVE and FINISHED to CLOSED. Entering the zone plays the
 * dialog that fits the state, CompleteAction marks the task done, and DialogOver, given the id of
 * a dialog that ended, moves the state on and raises the matching event. The sign is up at the
 * start and again while the end dialog is due.
 */
namespace Vantoro;

/// <summary>A zone with one dialog that begins a task, and another for when the task is done.</summary>
public sealed class DialogAction : Component, ITriggerEnter, ICheckable
{
    [Authored]
    public SceneObject sign = null!;

    public DialogName startDialog = new();
    public DialogName endDialog = new();

    private ActionState _state;

    public enum ActionState
    {
        INACTIVE,
        ACTIVE,
        FINISHED,
        CLOSED,
    }

    public EventBinding onActionStarted { get; } = new();
    public EventBinding onActionOver { get; } = new();

    /// <summary>
    /// In ACTIVE and CLOSED nothing plays.
    /// </summary>
    public void OnEntered(Collider other)
    {
        if (_state == ActionState.INACTIVE)
            Play(startDialog);
        else if (_state == ActionState.FINISHED)
            Play(endDialog);
    }

    /// <summary>
    /// Works before the start dialog too: the state goes from INACTIVE to FINISHED, and the next
    /// entry plays the end dialog.
    /// </summary>
    public void CompleteAction() => Enter(ActionState.FINISHED);

    public void DialogOver(string dialogId)
    {
        if (dialogId == startDialog.name)
        {
            // The task can be done while its dialog still shows, and must not be set back by the dialog's end.
            if (_state == ActionState.INACTIVE)
                Enter(ActionState.ACTIVE);
            onActionStarted.Raise();
        }
        else if (dialogId == endDialog.name)
        {
            Enter(ActionState.CLOSED);
            onActionOver.Raise();
        }
    }

    public IEnumerable<string> FindFaults()
    {
        // Without the data the list is empty, and each named dialog is reported. Empty names are
        // left out because Play skips them.
        List<Dialog> dialogs = Resources.Load<DialogData>(DialogData.ResourcePath)?.dialogs ?? [];
        return new[] { startDialog, endDialog }
            .Where(wanted => !wanted.Empty() && !dialogs.Exists(dialog => dialog.dialogId == wanted.name))
            .Select(wanted => $"there is no dialog {wanted.name}");
    }

    protected override void OnStart() => sign.SetActive(true);

    private static void Play(DialogName dialog)
    {
        // With an empty name or no view nothing plays, and the state stays as it was.
        if (!dialog.Empty() && BasicDialogView.Instance is { } view)
            DialogController.Instance?.ShowDialog(dialog.name, view);
    }

    private void Enter(ActionState state)
    {
        _state = state;
        sign.SetActive(state == ActionState.FINISHED);
    }
}
