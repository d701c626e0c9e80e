namespace GameNGUI.Scripts;

/// <summary>The button that is held to eat or to drink.</summary>
public sealed class EatButtonNGUIController : HoldToFillButton
{
    [Authored]
    public CustomProgressBar ProgressBar = null!;

    private Action? OnEatCompleted;

    /// <summary>A handler is attached once however often this is called, so that one meal pays once.</summary>
    public void Attach(Action handler) => OnEatCompleted = OnEatCompleted - handler + handler;

    public void Detach(Action handler) => OnEatCompleted -= handler;

    public void OnDown()
    {
        RpgPlayerController.Instance?.Eat();
        IsIncreasing = true;
    }

    public void OnUp()
    {
        IsIncreasing = false;
        RpgPlayerController.Instance?.EndEat();
    }

    protected override void Show(float progress) => ProgressBar.SetProgress(progress);

    protected override void Complete() => OnEatCompleted?.Invoke();
}
