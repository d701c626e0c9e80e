namespace GameNGUI.Scripts;

/// <summary>A stretching bar that takes its size from its background and changes colour as it fills.</summary>
public sealed class ProgressBarGradient : MaskedProgressBar
{
    public Color lowColor = Color.Red;
    public Color midColor = Color.Yellow;
    public Color highColor = Color.Green;

    [Authored]
    private Widget _background = null!;

    private bool _isMeasured;

    public override void SetProgress(float val)
    {
        if (!_isMeasured)
            (minWidth, maxWidth, _isMeasured) = (_background.Extent.Y, _background.Extent.X, true);
        base.SetProgress(val);
        Owner.Get<Widget>().Color = ProgressBarGradientNGUI.ColorAt([lowColor, midColor, highColor], progress);
    }
}
