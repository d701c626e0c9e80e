/*
 * Adds up frame time while its object is active and shows what is left. At the end it reports to
 * TempleCountdown and switches its object off.
 */
using System.Globalization;

namespace Vantoro;

/// <summary>Counts seconds down in a label, and then puts its object away.</summary>
public sealed class TempleTimerController : Component
{
    [Authored]
    private Label _timerLabel = null!;

    private float _secondsToPass;
    private float _secondsPassed;
    private bool _timerIsOver;

    public void StartCountdown(float seconds)
    {
        Owner.SetActive(true);
        _secondsToPass = seconds;
    }

    /// <summary>
    /// A countdown put away halfway thus starts from zero when it is next switched on.
    /// </summary>
    protected override void OnEnabled() => (_secondsPassed, _timerIsOver) = (0f, false);

    protected override void OnUpdate()
    {
        _secondsPassed += Time.Delta;
        _timerIsOver = _secondsPassed >= _secondsToPass;
        // The last frame overshoots: 90.02 of 90 seconds would otherwise show as -0.02.
        float left = _timerIsOver ? 0f : _secondsToPass - _secondsPassed;
        _timerLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{left:0.00}");
        if (!_timerIsOver)
            return;
        TempleCountdown.Instance?.ReportFinish();
        Owner.SetActive(false);
    }
}
