namespace GameNGUI.Scripts;

/// <summary>A window that its animator slides in and out.</summary>
public sealed class ShowableNGUIWindow : Component, ICheckable
{
    private const string ShowTrigger = "IsShown";
    private const string HideTrigger = "IsHidden";

    [Authored]
    private bool _isShownOnStart;

    private Animator? _anim;

    private Animator Anim => _anim ??= Owner.Get<Animator>();

    public void ShowWindow() => Fire(ShowTrigger, insteadOf: HideTrigger);

    public void HideWindow() => Fire(HideTrigger, insteadOf: ShowTrigger);

    public IEnumerable<string> FindFaults() => Anim.FindMissingParameters(ShowTrigger, HideTrigger);

    protected override void OnWake()
    {
        if (_isShownOnStart)
            ShowWindow();
        else
            HideWindow();
    }

    // A trigger that found the window already in its state is still set, and would undo the new one.
    private void Fire(string trigger, string insteadOf)
    {
        Anim.ResetTrigger(insteadOf);
        Anim.SetTrigger(trigger);
    }
}
