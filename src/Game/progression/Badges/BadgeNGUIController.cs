/*
 * Fills the notice from a badge's data, opens it, and lets a three-second timer close it again.
 * BadgesController reaches it through the static instance, which is null until this object wakes.
 */
namespace GameNGUI.Scripts;

/// <summary>The notice of a badge that was just earned.</summary>
public sealed class BadgeNGUIController : AbstractNGUIController
{
    private const float LifeTime = 3f;

    [Authored]
    public Label badgeMainText = null!;

    [Authored]
    public Label badgeDescriptionText = null!;

    [Authored]
    public Sprite badgeImage = null!;

    public event Action? OnBadgeShown;

    public static BadgeNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowBadgeNotification(BadgeData data)
    {
        badgeMainText.Term = "BadgeMissionCompleteKey";
        badgeDescriptionText.Term = data.titleKey;
        badgeImage.SpriteName = data.imageName;
        SetInfoWindow(true);
        After(LifeTime, EndNotice);
    }

    protected override void OnWake() => Instance = this;

    private void EndNotice()
    {
        // Raised before the window closes, so listeners run while the notice is still open.
        OnBadgeShown?.Invoke();
        SetInfoWindow(false);
    }
}
