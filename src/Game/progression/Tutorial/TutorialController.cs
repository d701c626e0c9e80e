/*
 * Walks through the blocks by one index that only goes up. ShowNextBlock raises it and starts
 * ShowBlock, which waits, then hands the block's key to the hint controller or the matching dialog
 * to the cutscene window. Control comes back through EndTutorialBlock or the dialog-ended event,
 * and both lead to ShowNextBlock again. The index and the running routine are the shared state, so
 * every step must go through ShowNextBlock.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro;

/// <summary>
/// The first-run tutorial: a fixed list of blocks, each a dialog of the elder or a control to use, shown one after
/// another. It starts from a fresh profile, and its last block marks it as done and takes the player into the world.
/// </summary>
public sealed class TutorialController : Component
{
    private static readonly ILog Log = LogManager.GetLogger("TutorialController");

    public TurorialBlock[] elements = [];

    /// <summary>The dialogs that cutscene blocks name.</summary>
    public CutSceneDialog[] dialogs = [];

    [Authored]
    public CutsceneData data = null!;

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "Taken as it wakes; the steps are shown by the hint window's own animator."
    )]
    private Animator? _canvasAnimator;
    private int _currentBlockIndex = -1;
    private IEnumerator? _showBlockRoutine;

    public static TutorialController? I
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The block on show, or -1 before the first.</summary>
    public int CurrentBlockIndex => _currentBlockIndex;

    public TurorialBlock? CurrentBlock =>
        _currentBlockIndex >= 0 && _currentBlockIndex < elements.Length ? elements[_currentBlockIndex] : null;

    public void EndTutorialBlock() => ShowNextBlock();

    public void OnDialogOver() => ShowNextBlock();

    protected override void OnWake()
    {
        I = this;
        _canvasAnimator = Owner.Find<Animator>();
        EngineLog.Info("Tutorial controller: Remove all PlayerPrefs");
        // Wipes the whole local store, not just the tutorial's keys; the wheel's spin counters and
        // cooldown stamp live there too.
        LocalStorage.DeleteAll();
        SimpleQuestSystem.Instance?.ClearQuestData();
    }

    protected override void OnEnabled() => CutSceneNGUIController.OnDialogEnded += OnDialogOver;

    protected override void OnDisabled() => CutSceneNGUIController.OnDialogEnded -= OnDialogOver;

    protected override void OnStart()
    {
        AnalyticsController.StartTutorial();
        ShowNextBlock();
    }

    private void ShowNextBlock()
    {
        // A block that is ended during its wait must not show late, on top of the one that follows
        // it.
        if (_showBlockRoutine is not null)
            StopRoutine(_showBlockRoutine);
        // Rises before the block's wait, so whoever compares CurrentBlockIndex, as HudCurtain
        // does, reacts at the start of the wait and not when the block shows.
        _currentBlockIndex++;
        _showBlockRoutine = ShowBlock(_currentBlockIndex);
        StartRoutine(_showBlockRoutine);
    }

    private IEnumerator ShowBlock(int index)
    {
        // Comes before the bounds check, so that ending the last block still hides its control.
        GameTutorialNGUIController.Instance?.HideCurrent();
        if (index >= elements.Length)
        {
            Log.ErrF("[{0}] : OutOfBoundsException: ShowBlock index {1}, len: {2}", Owner.Name, index, elements.Length);
            yield break;
        }
        TurorialBlock block = elements[index];
        // The tutorial is marked as done when its last block begins, before that block's wait, so
        // the player need not finish it.
        if (index == elements.Length - 1)
            SaveProgress();
        AnalyticsController.RegisterTutorialStep(block.Key);
        yield return Wait.Seconds(block.showInSeconds);

        if (block.Type == PartType.TutorialBlock)
            GameTutorialNGUIController.Instance?.ShowElement(block.Key);
        else if (Array.Find(dialogs, dialog => dialog.dialogName == block.Key) is { } dialog)
            CutSceneNGUIController.I?.ShowDialog(dialog, data);

        // Must be cleared before the fallthrough, or ShowNextBlock would stop the very routine
        // that is calling it.
        _showBlockRoutine = null;
        if (block.fallthrough)
            ShowNextBlock();
    }

    private static void SaveProgress()
    {
        Log.Info("Saving tutorial progress");
        SimpleQuestSystem.Instance?.ClearQuestData();
        RpgData.IsGameTutorialEnded = true;
        AnalyticsController.CompleteTutorial();
    }
}
