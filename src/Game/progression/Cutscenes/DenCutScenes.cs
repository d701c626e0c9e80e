namespace Vantoro;

/// <summary>
/// Picks the elder's dialogs of a place: the introductions of a first visit and of the first visit with a mate, the
/// level that opens the far locations, and the decor that needs explaining. They play one after another, the last
/// pushed first.
/// </summary>
public abstract class DenCutScenes : Component
{
    public const string FirstTimeKey = "homeCS_firsttime";
    public const string FirstTimeMateKey = "homeCS_firstTimeMate";

    public const string HomeIntro = "HomeIntro";
    public const string BreedIntro = "BreedIntro";
    public const string BreedCubHelp = "BreedCubHelp";
    public const string LocationInfo = "LocationInfo";
    public const string StatueInfo = "StatueInfo";
    public const string TrailerInfo = "TrailerInfo";
    public const string ChickensInfo = "ChickensInfo";

    private const float SubscribeDelay = 0.5f;
    private const float NextDialogDelay = 2f;

    [Authored]
    public CutsceneData data = null!;

    public CutSceneDialog[] dialogs = [];

    private RpgSystem? _progression;

    public void ShowDialog(string key)
    {
        if (Array.Find(dialogs, dialog => dialog.dialogName == key) is { } dialog)
            CutSceneNGUIController.I?.ShowDialog(dialog, data);
    }

    public void TryShowDialog()
    {
        if (TakeNext() is { } entry)
            Show(entry);
    }

    public void OnDialogOver() => After(NextDialogDelay, TryShowDialog);

    public void OnLvlUp(int level)
    {
        if (level == AppModel.GameState.PlayerConfig.MinDlcLevel)
            ShowDialog(LocationInfo);
    }

    public void StatueBought() => ShowDialog(StatueInfo);

    public void TrailerBought() => ShowDialog(TrailerInfo);

    public void ChikensBought() => ShowDialog(ChickensInfo);

    protected abstract void PushMateDialogs();

    protected abstract void PushIntro();

    protected abstract TempTurorialBlock? TakeNext();

    protected abstract void Show(TempTurorialBlock entry);

    protected override void OnStart() => StartRoutine(PlanDialogs());

    protected override void OnDestroyed()
    {
        _progression?.OnLevelUp -= OnLvlUp;
        CutSceneNGUIController.OnDialogEnded -= OnDialogOver;
    }

    // The flags go before the dialogs are seen: leaving during an introduction does not bring it back.
    private IEnumerator PlanDialogs()
    {
        if (RpgData.FindMate && LocalStorage.GetInt(FirstTimeMateKey, 1) == 1)
        {
            LocalStorage.SetInt(FirstTimeMateKey, 0);
            PushMateDialogs();
        }
        if (LocalStorage.GetInt(FirstTimeKey, 1) == 1)
        {
            LocalStorage.SetInt(FirstTimeKey, 0);
            PushIntro();
        }
        yield return Wait.Seconds(SubscribeDelay);
        _progression = RpgPlayerController.Instance?.RPGSYS;
        _progression?.OnLevelUp += OnLvlUp;
        CutSceneNGUIController.OnDialogEnded += OnDialogOver;
        TryShowDialog();
    }
}
