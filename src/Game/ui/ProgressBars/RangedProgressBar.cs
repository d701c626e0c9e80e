namespace GameNGUI.Scripts;

/// <summary>A bar that holds its progress within a range, and may show what is missing instead.</summary>
public abstract class RangedProgressBar : Component, IProgressBar
{
    public bool isInverse;
    public float minValue;
    public float maxValue = 1f;

    public void SetProgress(float val)
    {
        float progress = Math.Clamp(val, minValue, maxValue);
        Show(isInverse ? 1f - progress : progress);
    }

    protected abstract void Show(float share);
}

/// <summary>Fills the panel or sprite on its object from side to side.</summary>
public sealed class CustomProgressBar : RangedProgressBar
{
    private Graphic? _sprite;

    protected override void Show(float share)
    {
        if (_sprite is null)
        {
            _sprite = Owner.Get<Graphic>();
            (_sprite.FillMode, _sprite.FillInverted) = (FillMode.Horizontal, isInverse);
        }
        _sprite.FillAmount = share;
    }
}

/// <summary>Scales its object from side to side.</summary>
public sealed class ProgressBar : RangedProgressBar
{
    private Vector3 _fullScale;

    protected override void OnWake() => _fullScale = Owner.LocalScale;

    protected override void Show(float share) => Owner.LocalScale = _fullScale with { X = _fullScale.X * share };
}
