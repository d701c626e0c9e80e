/*
 * Keeps the waiting entries on a stack, each marked as a cutscene or as the breeding help. The
 * base class fills it at the start, then takes one entry after a short delay and another after
 * each cutscene's end.
 */
namespace Vantoro;

/// <summary>The den dialogs' twin, which also opens the breeding help after the mate's introduction.</summary>
public sealed class SavannahCutSceneController : DenCutScenes
{
    private readonly Stack<TempTurorialBlock> _dialogsToShow = new();

    public static SavannahCutSceneController? I
    {
        get => field.OrNull();
        private set;
    }

    protected override void OnWake() => I = this;

    protected override void PushMateDialogs()
    {
        // Pushed first to come out last: when both introductions are due, the order is HomeIntro,
        // BreedIntro, BreedCubHelp.
        _dialogsToShow.Push(new TempTurorialBlock(PartType.TutorialBlock, BreedCubHelp));
        _dialogsToShow.Push(new TempTurorialBlock(PartType.CutScene, BreedIntro));
    }

    protected override void PushIntro() => _dialogsToShow.Push(new TempTurorialBlock(PartType.CutScene, HomeIntro));

    protected override TempTurorialBlock? TakeNext() => _dialogsToShow.TryPop(out var entry) ? entry : null;

    protected override void Show(TempTurorialBlock entry)
    {
        if (entry.Type == PartType.CutScene)
            ShowDialog(entry.Key);
        else if (entry.Type == PartType.TutorialBlock)
        {
            FamilyBarNGUIController.Instance?.Open();
            BreedTutorialController.Instance?.SetInfoWindow(true);
        }
    }
}
