namespace GameNGUI.Scripts;

/// <summary>The description panel of the achievement window.</summary>
public sealed class AchievementNGUIController : BadgeDescription
{
    public static AchievementNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SetDescription(string? spriteName, BadgeData data, bool isOpened)
    {
        Image.SpriteName = spriteName;
        Describe(data, isOpened);
    }

    protected override void OnWake() => Instance = this;
}
