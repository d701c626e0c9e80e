namespace Vantoro;

/// <summary>The older button that fills while it is held, to eat or to drink.</summary>
public sealed class EatButtonController : Component
{
    private const float DrainShare = 0.5f;

    [Authored]
    public Bar ProgressBar = null!;

    public float ProgressDelta = 0.5f;

    [Authored]
    private float _startValue = 0.1f;

    private float _progress;
    private bool _isIncreasing;
    private bool _isCompleted;

    public EventBinding OnEatCompleted { get; } = new();

    public void OnDownEat()
    {
        RpgPlayerController.Instance?.Eat();
        _isIncreasing = true;
    }

    public void OnUpEat()
    {
        _isIncreasing = false;
        RpgPlayerController.Instance?.EndEat();
    }

    public void OnDownDrink()
    {
        RpgPlayerController.Instance?.Drink();
        _isIncreasing = true;
    }

    public void OnUpDrink()
    {
        _isIncreasing = false;
        RpgPlayerController.Instance?.EndDrink();
    }

    protected override void OnEnabled() => (_progress, _isIncreasing, _isCompleted) = (_startValue, false, false);

    protected override void OnUpdate()
    {
        if (_isIncreasing && _progress < 1f)
        {
            _progress += ProgressDelta * Time.Delta;
        }
        else if (_isIncreasing && !_isCompleted)
        {
            _isCompleted = true;
            OnEatCompleted.Raise();
        }
        else if (!_isIncreasing && _progress > _startValue)
        {
            _progress -= ProgressDelta * Time.Delta * DrainShare;
        }
        ProgressBar.Value = _progress;
    }
}
