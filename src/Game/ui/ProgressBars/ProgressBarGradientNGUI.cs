namespace GameNGUI.Scripts;

/// <summary>Colours a widget by the value of the bar on its own object.</summary>
public sealed class ProgressBarGradientNGUI : Component
{
    [Authored]
    public Widget progressBar = null!;

    public Color[] colors = [Color.Red, Color.Yellow, Color.Green];

    /// <summary>The colours lie evenly from 0 to 1.</summary>
    public static Color ColorAt(ReadOnlySpan<Color> colors, float value)
    {
        float place = Calc.Clamp01(value) * (colors.Length - 1);
        int index = (int)place;
        return index + 1 < colors.Length ? Color.Lerp(colors[index], colors[index + 1], place - index) : colors[^1];
    }

    public void OnProgressChanged() =>
        progressBar.Color = ColorAt(colors, Owner.Get<Bar>().Value) with { A = progressBar.Color.A };
}
