/*
 * Counts frame time up to the delay, then lowers the alpha each frame until it reaches zero and
 * the object is destroyed.
 */
namespace GameNGUI.Scripts;

/// <summary>Lets a sprite stay a while, fades it away and destroys its object.</summary>
public sealed class FadeOut : Component
{
    public float delay = 3f;
    public float speed = 0.35f;

    private Color _color;
    private Widget _renderer = null!;
    private float _time;

    protected override void OnStart()
    {
        _renderer = Owner.Get<Widget>();
        _color = _renderer.Color;
    }

    protected override void OnUpdate()
    {
        if (_time < delay)
        {
            _time += Time.Delta;
            return;
        }
        // At the default speed of 0.35 a full alpha is gone in about 2.9 seconds.
        _renderer.Color = _color = _color with { A = _color.A - Time.Delta * speed };
        if (_color.A <= 0f)
            Owner.Destroy();
    }
}
