/*
 * Starts eating or drinking when the button goes down and ends it when the button comes up,
 * switching IsIncreasing in step. Complete raises the same OnEatCompleted for both uses, so
 * listeners cannot tell from the event alone which one it was.
 */
namespace Vantoro;

/// <summary>The older button that fills while it is held, to eat or to drink.</summary>
public sealed class EatButtonController : HoldToFillButton
{
    [Authored]
    public Bar ProgressBar = null!;

    public EventBinding OnEatCompleted { get; } = new();

    public void OnDownEat()
    {
        RpgPlayerController.Instance?.Eat();
        IsIncreasing = true;
    }

    public void OnUpEat()
    {
        IsIncreasing = false;
        RpgPlayerController.Instance?.EndEat();
    }

    public void OnDownDrink()
    {
        RpgPlayerController.Instance?.Drink();
        IsIncreasing = true;
    }

    public void OnUpDrink()
    {
        IsIncreasing = false;
        RpgPlayerController.Instance?.EndDrink();
    }

    protected override void Show(float progress) => ProgressBar.Value = progress;

    protected override void Complete() => OnEatCompleted.Raise();
}
