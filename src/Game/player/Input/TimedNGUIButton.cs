namespace Assets.Scripts.Input;

/// <summary>An input button that shows a cooldown. Keeping presses off meanwhile is left to those who derive from it.</summary>
public class TimedNGUIButton : InputButton
{
    public Color activeColor = Color.White;
    public Color inActiveColor = new(200f / 255f, 200f / 255f, 200f / 255f, 128f / 255f);
    public float resetTime = 2f;

    [Authored]
    private Bar? _slider;

    private Widget? _btnImage;
    private bool _isUnderTimer;
    private bool _isAllowed = true;

    public bool IsUnderTimer
    {
        get => _isUnderTimer;
        set
        {
            _isUnderTimer = value;
            UpdateButtonState();
        }
    }

    public bool IsAllowed
    {
        get => _isAllowed;
        set
        {
            _isAllowed = value;
            UpdateButtonState();
        }
    }

    public void UpdateButtonState() => _btnImage?.Color = _isUnderTimer || !_isAllowed ? inActiveColor : activeColor;

    public void Invoke()
    {
        IsUnderTimer = true;
        // Not a routine of its own, which would stop whenever the button is hidden.
        CoroutineLauncher.Start(CoolDown());
    }

    protected override void OnWake()
    {
        _slider ??= Owner.FindInChildren<Bar>(includeInactive: true);
        _btnImage = Owner.Find<Widget>();
        if (_slider is null)
            Log.Err("TimedButton must contain slider");
    }

    private IEnumerator CoolDown()
    {
        for (float left = 1f; left > 0f && !IsDestroyed; left -= Time.Delta / resetTime)
        {
            _slider?.Value = left;
            yield return null;
        }
        if (IsDestroyed)
            yield break;
        _slider?.Value = 0f;
        IsUnderTimer = false;
    }
}
