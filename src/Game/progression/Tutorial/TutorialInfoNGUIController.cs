namespace Vantoro;

/// <summary>
/// The tutorial's hint window. Closing only hides it, for it is opened and closed at every step. It leaves the keys of
/// the HUD at work, for its hints are about them.
/// </summary>
public sealed class TutorialInfoNGUIController : AbstractNGUIController
{
    public static TutorialInfoNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public override void Close() => SetInfoWindow(false);

    protected override void OnWake() => I = this;
}
