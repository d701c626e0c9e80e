namespace Sarvoki.Engine;

/// <summary>A control whose widget swells under the pointer, sinks when pressed and is grey while it is disabled.</summary>
public abstract class Pressable : Component, IPointerTarget, IStyled
{
    private const float EaseRate = 22f;
    private const float HoverLight = 0.07f;
    private const float PressLight = -0.12f;
    private const float DisabledGreyness = 0.85f;

    private Emphasis _emphasis;
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>The part by which it grows under the pointer, and shrinks when pressed.</summary>
    public float Swell { get; set; } = 0.04f;

    internal Emphasis Emphasis => Enabled ? _emphasis : new Emphasis(0f, 0f, DisabledGreyness);

    public void OnClick()
    {
        if (!IsLive)
            return;
        // A click by key has had no press to show.
        _emphasis = new Emphasis(-Swell, PressLight, 0f);
        Activate();
    }

    void IPointerTarget.OnPointer(PointerAction action)
    {
        if (action is PointerAction.Enter or PointerAction.Leave)
            _isHovered = action == PointerAction.Enter;
        else
            _isPressed = action != PointerAction.Release;
    }

    protected internal override void OnWake() => Widget.Of(Owner).Control = this;

    protected internal override void OnDisabled() => _emphasis = default;

    protected internal override void OnUpdate()
    {
        bool isHovered = _isHovered || Runtime.Current.Widgets.Keys.Shown == Owner;
        (float swell, float light) =
            !isHovered ? (0f, 0f)
            : _isPressed ? (-Swell, PressLight)
            : (Swell, HoverLight);
        float ease = Calc.Damp(EaseRate, Time.RealDelta);
        _emphasis = new Emphasis(Calc.Lerp(_emphasis.Swell, swell, ease), Calc.Lerp(_emphasis.Light, light, ease), 0f);
    }

    private protected abstract void Activate();
}
