namespace GameNGUI.Scripts;

/// <summary>Lights the run button while running is switched on.</summary>
public sealed class RunNGUIButtonRule : ActionNGUIButtonRule
{
    [Authored]
    public Widget activeState = null!;

    private RpgSystem? _progression;

    protected override void OnEnabled() => StartRoutine(Subscribe());

    protected override void OnDisabled() => _progression?.OnRunningStateChanged -= OnRunningStateChanged;

    // The player may be made later in this frame.
    private IEnumerator Subscribe()
    {
        yield return Wait.EndOfFrame;
        _progression = RpgPlayerController.Instance?.RPGSYS;
        _progression?.OnRunningStateChanged += OnRunningStateChanged;
        OnRunningStateChanged();
    }

    private void OnRunningStateChanged() => activeState.Enabled = _progression is { IsRunning: true };
}
