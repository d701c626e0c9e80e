/*
 * Each frame OnUpdate moves the progress according to the held flag that a subclass sets, then
 * hands it to Show. With the default numbers a hold covers 0.9 at 0.5 a second, about 1.8 seconds,
 * and draining that takes twice as long.
 */
namespace GameNGUI.Scripts;

/// <summary>A button that fills while it is held and drains when let go. It completes once each time it is shown.</summary>
public abstract class HoldToFillButton : Component
{
    private const float DrainShare = 0.5f;

    public float ProgressDelta = 0.5f;

    [Authored]
    private float _startValue = 0.1f;

    private float _sessionProgress;
    private bool _isCompleted;

    private bool _isIncreasing;

    protected bool IsIncreasing
    {
        get => _isIncreasing;
        set => _isIncreasing = value;
    }

    protected abstract void Show(float progress);

    protected abstract void Complete();

    protected override void OnEnabled() =>
        (_sessionProgress, _isIncreasing, _isCompleted) = (_startValue, false, false);

    protected override void OnUpdate()
    {
        // Once completed, a held button goes on counting past 1 instead of reaching Complete
        // again, until OnEnabled clears the flag.
        if (_isIncreasing && (_sessionProgress < 1f || _isCompleted))
        {
            _sessionProgress += ProgressDelta * Time.Delta;
        }
        else if (_isIncreasing)
        {
            _isCompleted = true;
            Complete();
        }
        else if (_sessionProgress > _startValue)
        {
            _sessionProgress -= ProgressDelta * Time.Delta * DrainShare;
        }
        Show(_sessionProgress);
    }
}
