namespace GameNGUI.Scripts;

/// <summary>The countdown of a deal on the HUD. It withdraws the deal when the time is up.</summary>
public abstract class DealTimer : Component
{
    public float timerUpdFrequency = 0.5f;

    /// <summary>The one on the HUD, and any in the deal's window.</summary>
    [Authored]
    private List<Label> _labels = [];

    [Authored]
    private Animator _animator = null!;

    private double _nextUpdate;

    protected abstract DealWindow? Window { get; }

    /// <summary>Hours and minutes; in the last minute, seconds.</summary>
    public static string Format(long millis)
    {
        var left = TimeSpan.FromMilliseconds(millis);
        return millis <= TimeSpan.MillisecondsPerMinute
            ? FormattableString.Invariant($"00:{(int)left.TotalSeconds:D2}")
            : FormattableString.Invariant($"{(int)left.TotalHours:D2}:{left.Minutes:D2}");
    }

    public void OnClick() => Window?.OnTimerClick();

    public void DisableAnimator() => _animator.Enabled = false;

    protected override void OnEnabled() => Refresh();

    protected override void OnUpdate()
    {
        if (Time.Elapsed >= _nextUpdate)
            Refresh();
    }

    private void Refresh()
    {
        _nextUpdate = Time.Elapsed + timerUpdFrequency;
        if (Window is not { } window)
            return;
        if (!window.Deal.IsRunning)
        {
            window.Withdraw();
            return;
        }
        string text = Format(window.Deal.MillisLeft);
        foreach (Label label in _labels)
            label.Text = text;
    }
}

public sealed class SaleOfferSideTimer : DealTimer
{
    protected override DealWindow? Window => SaleOfferUIController.Instance;

    public bool IsSaleAvailable() => Deal.Sale.IsRunning;
}

public sealed class StarterBundleTimer : DealTimer
{
    protected override DealWindow? Window => StarterBundleUIController.Instance;

    public bool IsBundleOfferAvailable() => Deal.StarterBundle.IsRunning;
}
