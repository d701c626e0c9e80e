namespace Assets.Scripts.Input;

/// <summary>The steering stick. A finger tilts it, and while none does, the keys and the gamepad.</summary>
[Requires(typeof(Widget))]
public sealed class OnScreenStick : Component
{
    private const float KnobRate = 24f;

    // A finger that means straight ahead is never quite there.
    private const float DeadZone = 0.12f;

    private static OnScreenStick? _showing;

    [Authored]
    private SceneObject _knob = null!;

    /// <summary>How far the knob goes from the centre, in units of layout.</summary>
    [Authored]
    private float _travel = 50f;

    private Widget _ring = null!;
    private Vector2? _finger;

    /// <summary>Right and forward are positive. Zero while no stick shows.</summary>
    public static Vector2 Axes => _showing.OrNull()?.Tilt ?? Vector2.Zero;

    // The keys steer only a stick that the player can see.
    private Vector2 Tilt =>
        _finger is { } finger ? new Vector2(PastDeadZone(finger.X), PastDeadZone(finger.Y))
        : Ui.IsWithinReach(_ring) ? DesktopControls.Steering
        : Vector2.Zero;

    public void Hold(Vector2 pixel)
    {
        Vector2 offset = (_ring.FromPixels(pixel) - _ring.Box.Center) / _travel;
        _finger = new Vector2(offset.X, -offset.Y) / MathF.Max(offset.Length(), 1f);
    }

    public void Release() => _finger = null;

    protected override void OnWake() => _ring = Owner.Get<Widget>();

    protected override void OnEnabled() => _showing = this;

    protected override void OnDisabled()
    {
        Release();
        _knob.LocalPosition = Vector3.Zero;
        if (_showing == this)
            _showing = null;
    }

    protected override void OnUpdate()
    {
        Vector3 place = new Vector3(_finger ?? Tilt, 0f).ClampLength(1f) * _travel;
        _knob.LocalPosition = Vectors.Lerp(_knob.LocalPosition, place, Calc.Damp(KnobRate, Time.RealDelta));
    }

    private static float PastDeadZone(float axis) =>
        MathF.CopySign(Calc.InverseLerp(DeadZone, 1f - DeadZone, MathF.Abs(axis)), axis);
}
