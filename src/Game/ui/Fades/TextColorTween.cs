/*
 * Blends the label's colour from From to To over Duration seconds, starting when it wakes and
 * again at each ResetTween.
 */
namespace GameNGUI.Scripts;

[Requires(typeof(Label))]
public sealed class TextColorTween : Component
{
    public Color From;
    public Color To;
    public float Duration;

    private Label _label = null!;
    private double _startTime;

    public void ResetTween() => _startTime = Time.Elapsed;

    protected override void OnWake()
    {
        _label = Owner.Get<Label>();
        ResetTween();
    }

    protected override void OnUpdate()
    {
        // Once the time is up the label's colour is no longer touched.
        if (Time.Elapsed <= _startTime + Duration)
            _label.Color = Color.Lerp(From, To, (float)(Time.Elapsed - _startTime) / Duration);
    }
}
