/*
 * Follows its toggle's state: each change sets the scale and colour, and switching on also stores
 * the sex.
 */
namespace GameNGUI.Scripts;

/// <summary>One of the older screens' two toggles that choose the sex of the player's animal.</summary>
public sealed class ToggleSexButton : Component
{
    private const float InactiveScale = 0.9f;

    public Sex sex;
    public Color Active = Color.White;
    public Color InActive = Color.Grey;

    private Toggle? _toggle;
    private Graphic _image = null!;

    public void OnValeChanged(bool state)
    {
        Owner.LocalScale = new Vector3(state ? 1f : InactiveScale);
        _image.Color = state ? Active : InActive;
        // The toggle going off writes nothing, so it cannot undo the choice of the one going on.
        if (state)
            RpgData.IsPlayerBoy = sex == Sex.Boy;
    }

    protected override void OnStart()
    {
        _toggle = Owner.Get<Toggle>();
        _image = Owner.Get<Graphic>();
        // Called by hand once, so the look fits the starting state before any change arrives.
        OnValeChanged(_toggle.IsOn);
        _toggle.Changed.Add(OnValeChanged);
    }

    protected override void OnDestroyed() => _toggle?.Changed.Remove(OnValeChanged);
}
