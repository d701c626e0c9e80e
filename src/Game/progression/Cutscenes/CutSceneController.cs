/*
 * Gives the shared player one fixed source of phrases and swaps the main canvas for the cutscene's
 * objects. ShowDialog starts the routine that BeginDialog returns, after BeginDialog itself has
 * already shown the scene. RestoreScene must undo each switch that ShowScene makes.
 */
namespace Vantoro;

/// <summary>
/// The cutscene player of the older screens: it takes the whole screen from the main canvas while the character talks.
/// </summary>
public sealed class CutSceneController : CutScenePlayer
{
    [Authored]
    public Canvas mainCanvas = null!;

    [Authored]
    public CutsceneData data = null!;

    [Authored]
    public SceneObject master = null!;

    public static event Action? OnDialogStarted;
    public static event Action? OnDialogEnded;

    public static CutSceneController? I
    {
        get => field.OrNull();
        private set;
    }

    public void ShowDialog(CutSceneDialog dialog) => StartRoutine(BeginDialog(dialog));

    protected override CutsceneData? PhraseSource => data;

    protected override void OnWake() => I = this;

    protected override void ShowScene()
    {
        master.SetActive(true);
        mainCanvas.Enabled = false;
        animator.Owner.Parent?.SetActive(true);
        RenderCamera.Owner.SetActive(true);
    }

    protected override void OnCutSceneShown() => OnDialogStarted?.Invoke();

    /// <summary>
    /// Comes as soon as the dialog ends, while RestoreScene follows ShowSeconds later, so listeners
    /// find the main canvas still disabled.
    /// </summary>
    protected override void OnDialogOver() => OnDialogEnded?.Invoke();

    protected override void RestoreScene()
    {
        master.SetActive(false);
        mainCanvas.Enabled = true;
        animator.Owner.Parent?.SetActive(false);
        RenderCamera.Owner.SetActive(false);
    }
}
