namespace GameNGUI.Scripts;

/// <summary>Keeps the bar on its object from ever looking quite empty.</summary>
public sealed class BoundedProgressBar : Component, IProgressBar
{
    public float minValue = 0.005f;
    public float maxValue = 1f;

    public void SetProgress(float val) => Owner.Get<Bar>().Value = Math.Clamp(val, minValue, maxValue);
}
