/*
 * Refreshes the countdown at a fixed interval: it reads the time left from the window's deal,
 * writes it to its own label and hands the same text to the window. When the deal no longer runs,
 * it asks the window to withdraw, which also hides this timer's object. The subclasses only choose
 * the window and its deal.
 */
namespace GameNGUI.Scripts;

/// <summary>The countdown of a deal on the HUD. It withdraws the deal when the time is up.</summary>
public abstract class DealTimer : Component
{
    public float timerUpdFrequency = 0.5f;

    [Authored]
    private Label _label = null!;

    [Authored]
    private Animator _animator = null!;

    private double _nextUpdate;

    public abstract DealWindow? Window { get; }

    /// <summary>Hours and minutes; in the last minute, seconds.</summary>
    public static string Format(long millis)
    {
        // TotalHours is used so that days count as hours: 26 hours and 5 minutes give "26:05",
        // where Hours would give 2. Fractions are cut off, so 45,900 ms gives "00:45".
        var left = TimeSpan.FromMilliseconds(millis);
        return millis <= TimeSpan.MillisecondsPerMinute
            ? FormattableString.Invariant($"00:{(int)left.TotalSeconds:D2}")
            : FormattableString.Invariant($"{(int)left.TotalHours:D2}:{left.Minutes:D2}");
    }

    public void OnClick() => Window?.OnTimerClick();

    public void DisableAnimator() => _animator.Enabled = false;

    /// <summary>
    /// Shows the right time at once instead of the text left from before the object was hidden.
    /// </summary>
    protected override void OnEnabled() => Refresh();

    protected override void OnUpdate()
    {
        if (Time.Elapsed >= _nextUpdate)
            Refresh();
    }

    private void Refresh()
    {
        // Set before the early returns, so a missing window is also looked for only once per
        // interval.
        _nextUpdate = Time.Elapsed + timerUpdFrequency;
        if (Window is not { } window)
            return;
        if (!window.Deal.IsRunning)
        {
            window.Withdraw();
            return;
        }
        _label.Text = Format(window.Deal.MillisLeft);
        window.ShowTimeLeft(_label.Text);
    }
}

public sealed class SaleOfferSideTimer : DealTimer
{
    public override DealWindow? Window => SaleOfferUIController.Instance;

    public bool IsSaleAvailable() => Deal.Sale.IsRunning;
}

public sealed class StarterBundleTimer : DealTimer
{
    public override DealWindow? Window => StarterBundleUIController.Instance;

    public bool IsBundleOfferAvailable() => Deal.StarterBundle.IsRunning;
}
