namespace Vantoro;

/// <summary>The elder's dialogs in the den. Decor that is bought tells it, whether or not the den is loaded.</summary>
public sealed class HomeCutSceneController : DenCutScenes
{
    private readonly Stack<string> _dialogsToShow = new();

    public static HomeCutSceneController? I
    {
        get => field.OrNull();
        private set;
    }

    public static void OnStatueBought() => I?.StatueBought();

    public static void OnTrailerBought() => I?.TrailerBought();

    public static void OnChikensBought() => I?.ChikensBought();

    protected override void OnWake() => I = this;

    protected override void PushMateDialogs() => _dialogsToShow.Push(BreedIntro);

    protected override void PushIntro() => _dialogsToShow.Push(HomeIntro);

    protected override TempTurorialBlock? TakeNext() =>
        _dialogsToShow.TryPop(out string? key) ? new TempTurorialBlock(PartType.CutScene, key) : null;

    protected override void Show(TempTurorialBlock entry) => ShowDialog(entry.Key);
}
