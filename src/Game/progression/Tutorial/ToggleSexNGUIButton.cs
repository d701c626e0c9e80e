namespace Vantoro;

/// <summary>One of the name window's two toggles that choose the sex of the player's animal.</summary>
[Requires(typeof(Toggle))]
public sealed class ToggleSexNGUIButton : Component
{
    private static readonly ILog Log = LogManager.GetLogger("ToggleSexNGUIButton");

    public Sex sex;

    private Toggle? _toggle;

    public void OnValeChanged()
    {
        if (_toggle is not { IsOn: true })
            return;
        RpgData.IsPlayerBoy = sex == Sex.Boy;
        Log.InfoF("Chosen: {0}", sex);
    }

    protected override void OnWake()
    {
        _toggle = Owner.Get<Toggle>();
        _toggle.Changed.Add(OnChanged);
    }

    protected override void OnDestroyed() => _toggle?.Changed.Remove(OnChanged);

    private void OnChanged(bool isOn) => OnValeChanged();
}
