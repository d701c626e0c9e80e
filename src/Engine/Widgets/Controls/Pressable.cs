namespace Sarvoki.Engine;

/// <summary>A control whose widget swells under the pointer, sinks when pressed and is grey while it is disabled.</summary>
public abstract class Pressable : Component, IPointerTarget, IStyled
{
    private const float EaseRate = 22f;
    private const float HoverLight = 0.07f;
    private const float PressLight = -0.12f;
    private const float DisabledGreyness = 0.85f;

    private Widget? _widget;
    private bool _isHovered;
    private bool _isPressed;

    /// <summary>The part by which it grows under the pointer, and shrinks when pressed.</summary>
    public float Swell { get; set; } = 0.04f;

    private Widget Widget => _widget ??= Widget.Of(Owner);

    public void OnClick()
    {
        if (!IsLive)
            return;
        // A click by key has had no press to show.
        Widget.Emphasis = new Emphasis(-Swell, PressLight, 0f);
        Activate();
    }

    void IPointerTarget.OnPointer(PointerAction action)
    {
        if (action is PointerAction.Enter or PointerAction.Leave)
            _isHovered = action == PointerAction.Enter;
        else
            _isPressed = action != PointerAction.Release;
    }

    protected internal override void OnWake() => ShowDisabled(!Enabled);

    protected internal override void OnEnabled() => ShowDisabled(false);

    protected internal override void OnDisabled() => ShowDisabled(!Enabled);

    protected internal override void OnUpdate()
    {
        (float swell, float light) =
            !_isHovered ? (0f, 0f)
            : _isPressed ? (-Swell, PressLight)
            : (Swell, HoverLight);
        float ease = Calc.Damp(EaseRate, Time.RealDelta);
        Emphasis now = Widget.Emphasis;
        Widget.Emphasis = new Emphasis(Calc.Lerp(now.Swell, swell, ease), Calc.Lerp(now.Light, light, ease), 0f);
    }

    private protected abstract void Activate();

    private void ShowDisabled(bool isDisabled)
    {
        if (!IsDoomed)
            Widget.Emphasis = new Emphasis(0f, 0f, isDisabled ? DisabledGreyness : 0f);
    }
}
