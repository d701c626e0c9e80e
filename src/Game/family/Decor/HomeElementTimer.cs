/*
 * Counts down to the end of a construction and reports when it has passed. StartTimer sets the end
 * and the element, ChangeTimerTime can move the end during the countdown, and OnUpdate refreshes
 * the label about twice a second until it raises the event and disables the component.
 */
namespace Vantoro;

/// <summary>Counts down over the construction site of the element on its object.</summary>
public sealed class HomeElementTimer : Component
{
    private const float timerUpdFrequency = 0.5f;

    [Authored]
    public Label timer = null!;

    /// <summary>The scaffolding, which holds the label.</summary>
    [Authored]
    public SceneObject Site = null!;

    private bool _isUnderBuild;
    private long _timerTime;
    private ElementToBuy _element = null!;
    private double nextUpdTimer;

    public event Action<ElementToBuy>? OnHomeElementBuilded;

    public void StartTimer(long timerTime, ElementToBuy element) =>
        (_timerTime, _element, _isUnderBuild) = (timerTime, element, true);

    public void ChangeTimerTime(long newTime) => _timerTime = newTime;

    protected override void OnUpdate()
    {
        if (!_isUnderBuild || Time.Elapsed <= nextUpdTimer)
            return;
        nextUpdTimer = Time.Elapsed + timerUpdFrequency;
        long left = _timerTime - TimelineUtils.CurrentTimeMilis;
        // A rest of exactly 0 still counts as running. With 90500 milliseconds left the label gets
        // 90 seconds.
        if (left >= 0)
        {
            timer.Text = NGUITimer.AsTimeOfDay(left / TimeSpan.MillisecondsPerSecond);
            return;
        }
        _isUnderBuild = false;
        OnHomeElementBuilded?.Invoke(_element);
        Enabled = false;
    }
}
