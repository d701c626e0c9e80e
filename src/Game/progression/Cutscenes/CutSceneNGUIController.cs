namespace Vantoro;

/// <summary>
/// The cutscene player of the windows, on which the tutorial and the den play their dialogs. It hides the HUD while
/// the character talks, and tells that the dialog is over only once the HUD is back.
/// </summary>
public sealed class CutSceneNGUIController : CutScenePlayer
{
    private CutsceneData? _data;
    private IEnumerator? _firstPhraseCoroutine;

    public static event Action? OnDialogStarted;
    public static event Action? OnDialogEnded;

    public static CutSceneNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public void ShowDialog(CutSceneDialog dialog, CutsceneData data)
    {
        _data = data;
        _firstPhraseCoroutine = BeginDialog(dialog);
        StartRoutine(_firstPhraseCoroutine);
    }

    protected override CutsceneData? PhraseSource => _data;

    protected override void OnWake() => I = this;

    protected override void ShowScene()
    {
        masterAnimator.Owner.SetActive(true);
        RootController.Instance?.AttackActive(true);
        UITutorialSpriteMoveController.I?.ShowInputSprite(false);
        animator.Owner.SetActive(true);
        RenderCamera.Owner.SetActive(true);
    }

    protected override void OnCutSceneShown() => OnDialogStarted?.Invoke();

    protected override void RestoreScene()
    {
        masterAnimator.Owner.SetActive(false);
        RootController.Instance?.AttackActive(false);
        UITutorialSpriteMoveController.I?.ShowInputSprite(true);
        animator.Owner.SetActive(false);
        RenderCamera.Owner.SetActive(false);
        OnDialogEnded?.Invoke();
    }

    protected override void OnNextClicked()
    {
        if (_firstPhraseCoroutine is not null)
            StopRoutine(_firstPhraseCoroutine);
        _firstPhraseCoroutine = null;
    }

    protected override void OnPhraseTyped() => StopVoice();
}
