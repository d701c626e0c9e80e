namespace GameNGUI.Scripts;

/// <summary>Takes the scroll view on its object back to the top whenever it is shown.</summary>
[Requires(typeof(ScrollView))]
public sealed class ScrollInitPostion : Component
{
    private ScrollView _scrollbarbar = null!;

    public void SetUpInitPossition() => StartRoutine(ScrollAfterThisFrame());

    protected override void OnWake() => _scrollbarbar = Owner.Get<ScrollView>();

    protected override void OnEnabled() => SetUpInitPossition();

    private IEnumerator ScrollAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        _scrollbarbar.ScrollToStart();
    }
}
