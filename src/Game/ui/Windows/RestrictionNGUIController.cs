/*
 * Publishes itself as Instance on waking, and puts the caller's text key in the label before
 * showing the window.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>Tells the player why something is not allowed yet.</summary>
public sealed class RestrictionNGUIController : AbstractNGUIController
{
    [Authored]
    private Label _text = null!;

    public static RestrictionNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => SetInfoWindow(true);

    public void OpenRestrictionWindow(string key)
    {
        _text.Term = key;
        Open();
    }

    public void OpenRestrictionWindow(string key, int number)
    {
        _text.Term = key;
        // The format is read back from the label, so Term must be set first; number fills its {0}.
        _text.Text = string.Format(CultureInfo.InvariantCulture, _text.Text, number);
        Open();
    }

    protected override void OnWake() => Instance = this;
}
