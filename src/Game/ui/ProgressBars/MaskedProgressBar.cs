namespace GameNGUI.Scripts;

/// <summary>Stretches the widget on its object from a square to its full width, so that round ends stay round.</summary>
public class MaskedProgressBar : Component, IProgressBar
{
    public bool isInverse;
    public float progress;
    public float minWidth;
    public float maxWidth;

    public virtual void SetProgress(float val)
    {
        progress = isInverse ? 1f - Calc.Clamp01(val) : Calc.Clamp01(val);
        Widget image = Owner.Get<Widget>();
        (image.Width, image.Height) = (Calc.Lerp(minWidth, maxWidth, progress), minWidth);
    }
}
