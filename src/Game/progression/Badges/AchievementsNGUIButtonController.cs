/*
 * Looks up the badge of its mission whenever it is enabled, and shows the picture at full strength
 * or pale. A click hands that badge to two description panels and opens them, skipping a panel
 * that has no instance.
 */
namespace GameNGUI.Scripts;

/// <summary>One badge in the achievement window, pale until it is earned.</summary>
public sealed class AchievementsNGUIButtonController : AbstractNGUIButton, ICheckable
{
    private const float UnearnedAlpha = 0.3f;

    public MissionType missionType;

    [Authored]
    public Sprite img = null!;

    private BadgeData? _badgeData;

    /// <summary>
    /// Comparing with true turns a missing controller's null into not earned.
    /// </summary>
    private bool IsCompleted => BadgesController.Instance?.IsCompleted(missionType) == true;

    public override void OnBtnClick() => OnAchievementSelected();

    public void OnAchievementSelected()
    {
        // Without a badge from the last enabling, a click does nothing.
        if (_badgeData is null)
            return;
        AchievementNGUIController.Instance?.SetDescription(img.SpriteName, _badgeData, IsCompleted);
        AchievementNGUIController.Instance?.Open();
        AchivmentController.Instance?.SetDescription(img, _badgeData, IsCompleted);
        AchivmentController.Instance?.Open();
    }

    public IEnumerable<string> FindFaults()
    {
        // Type and picture must fit on the same badge; an image without an atlas counts as a fault
        // too.
        if (!BadgeConfig.Data.Any(badge => badge.type == missionType && img.Atlas?.Find(badge.imageName) is not null))
            yield return $"there is no badge with a picture for {missionType}";
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _badgeData = BadgesController.Instance?.GetBadgetData(missionType);
        img.SpriteName = _badgeData?.imageName;
        // Set only here, so a badge earned while the button is showing stays pale until the next
        // enabling, though a click already describes it as earned.
        img.Alpha = IsCompleted ? 1f : UnearnedAlpha;
    }
}
