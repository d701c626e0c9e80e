namespace GameNGUI.Scripts;

/// <summary>Takes the scroll view on its object back to the top whenever it is shown.</summary>
public sealed class ScrollInitPostion : Component
{
    public void SetUpInitPossition() => StartRoutine(ScrollAfterThisFrame());

    protected override void OnEnabled() => SetUpInitPossition();

    private IEnumerator ScrollAfterThisFrame()
    {
        yield return Wait.EndOfFrame;
        Owner.Get<ScrollView>().ScrollToStart();
    }
}
