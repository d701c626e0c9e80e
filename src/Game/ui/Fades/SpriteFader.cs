/*
 * Keeps the image's own colour and moves only its alpha, turning round at zero and at maxAlpha.
 */
namespace GameNGUI.Scripts;

/// <summary>Makes an image pulse between clear and <see cref="maxAlpha"/>.</summary>
[Requires(typeof(Widget))]
public sealed class SpriteFader : Component
{
    public float maxAlpha = 1f;
    public float duration = 1f;

    private Color _currentColor;
    private Widget _img = null!;
    private int _sign = 1;

    protected override void OnWake()
    {
        _img = Owner.Get<Widget>();
        Show(_img.Color, 0f);
    }

    protected override void OnUpdate()
    {
        float alpha = _currentColor.A;
        // An overshoot is pulled back to the bound before the direction turns.
        if (alpha <= 0f)
            (alpha, _sign) = (0f, 1);
        else if (alpha >= maxAlpha)
            (alpha, _sign) = (maxAlpha, -1);
        // One way takes the whole duration: with maxAlpha 0.8 and duration 2 the alpha moves 0.4 a
        // second.
        Show(_currentColor, alpha + _sign * Time.Delta * maxAlpha / duration);
    }

    private void Show(Color color, float alpha) => _img.Color = _currentColor = color with { A = alpha };
}
