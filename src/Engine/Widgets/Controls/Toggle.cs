namespace Sarvoki.Engine;

/// <summary>A switch, or with a group one of several choices, such as a tab.</summary>
public sealed class Toggle : Pressable, ICheckable
{
    private bool _isOn;

    /// <summary>Setting it raises the events, as a click does.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetSilently(value);
            if (!HasWoken)
                return;
            Changed.Raise(value);
            if (value)
                Chosen.Raise();
        }
    }

    /// <summary>Of the toggles of one group on a canvas only one is on, and a click cannot switch it off.</summary>
    public string? Group { get; set; }

    /// <summary>Active while it is on.</summary>
    public SceneObject[] Shows { get; set; } = [];

    /// <summary>Active while it is off.</summary>
    public SceneObject[] Hides { get; set; } = [];

    /// <summary>The styles that the object's widget takes in either state.</summary>
    public string? OnStyle { get; set; }

    public string? OffStyle { get; set; }

    public EventBinding<bool> Changed { get; } = new();

    /// <summary>Raised when it is switched on.</summary>
    public EventBinding Chosen { get; } = new();

    /// <summary>Shows a state without raising its own events, as when a window reads the settings.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        // Outside a scene it is still being filled from content.
        if (Owner.Scene is null)
            return;
        if (isOn && Group is not null)
            SwitchOthersOff();
        ShowState();
    }

    public IEnumerable<string> FindFaults() =>
        new[] { OnStyle, OffStyle }
            .Where(style => style is not null && !Theme.Current.Styles.ContainsKey(style))
            .Select(style => $"there is no style {style}");

    protected internal override void OnEnabled() => SetSilently(_isOn);

    private protected override void Activate() => IsOn = !IsOn || Group is not null;

    private void SwitchOthersOff()
    {
        foreach (Toggle other in (Owner.FindInParents<Canvas>()?.Owner ?? Owner.Root).GetAllInChildren<Toggle>(true))
        {
            if (other != this && other.Group == Group)
                other.IsOn = false;
        }
    }

    private void ShowState()
    {
        foreach (SceneObject shown in Shows)
            shown.SetActive(_isOn);
        foreach (SceneObject hidden in Hides)
            hidden.SetActive(!_isOn);
        if ((_isOn ? OnStyle : OffStyle) is { } style)
            Widget.Of(Owner).Restyle(style);
    }
}
