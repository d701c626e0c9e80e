/*
 * Swaps the texture of a child sprite whenever the toggle on its object changes.
 */
namespace GameNGUI.Scripts;

/// <summary>Shows a toggle's state as one of two pictures.</summary>
public sealed class ToggleListener : Component
{
    [Authored]
    public Texture On = null!;

    [Authored]
    public Texture Off = null!;

    private Toggle? _toggle;

    protected override void OnStart()
    {
        _toggle = Owner.Get<Toggle>();
        _toggle.Changed.Add(ShowState);
        // The listener hears only later changes, so the first picture is set here.
        ShowState(_toggle.IsOn);
    }

    /// <summary>
    /// The toggle is still null if the object is destroyed before it starts.
    /// </summary>
    protected override void OnDestroyed() => _toggle?.Changed.Remove(ShowState);

    private void ShowState(bool isOn) => Owner.GetInChildren<Sprite>().Texture = isOn ? On : Off;
}
