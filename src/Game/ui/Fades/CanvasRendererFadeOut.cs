/*
 * Works out the alpha from the time since the last reset, so the frame rate does not alter the
 * length of the fade.
 */
namespace GameNGUI.Scripts;

/// <summary>Fades the object's widget away over <see cref="Duration"/>, and again after each reset.</summary>
public class CanvasRendererFadeOut : Component
{
    public float Duration = 3f;

    private float _alpha = 1f;
    private double _startTime;

    private Widget Renderer => field ??= Owner.Get<Widget>();

    public void ResetFade()
    {
        (_alpha, _startTime) = (1f, Time.Elapsed);
        UpdateAlpha();
    }

    /// <summary>
    /// With a Duration of 3 the start moves 6 seconds back, so the next update is already past the
    /// end.
    /// </summary>
    public void Hide() => _startTime = Time.Elapsed - 2f * Duration;

    public void UpdateAlpha() => Renderer.Alpha = _alpha;

    protected override void OnWake() => ResetFade();

    protected override void OnEnabled() => UpdateAlpha();

    protected override void OnUpdate()
    {
        // A finished fade costs nothing more until ResetFade puts the alpha back to 1.
        if (_alpha == 0f)
            return;
        _alpha = Calc.Lerp(1f, 0f, (float)(Time.Elapsed - _startTime) / Duration);
        UpdateAlpha();
    }
}
