namespace GameNGUI.Scripts;

/// <summary>Gives the back key to the object that asked for it last.</summary>
public sealed class UIBackKeyNavigation() : KeyClicker(Key.Escape)
{
    private static readonly List<UIBackKeyNavigation> _list = [];

    public static bool IsClaimed => _list.Count > 0;

    // An advert keeps the key even from the scene that is loaded behind it.
    protected override bool IsListening =>
        App.IsInterrupted ? Owner.FindInParents<Interruption>() is not null : _list[^1].Owner == Owner;

    // The gamepad's B goes back wherever Esc does.
    protected override PadButton? OtherPad => KeyCode == Key.Escape ? PadButton.East : null;

    protected override void OnEnabled() => _list.Add(this);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _list.Remove(this);
    }
}
