namespace GameNGUI.Scripts;

/// <summary>The description panel of the achievement window.</summary>
public sealed class AchievementNGUIController : BadgeDescription
{
    public static AchievementNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Asks the player to choose a badge; it gives way to the description of the one chosen.</summary>
    public SceneObject? Invitation;

    public override void SetInfoWindow(bool state)
    {
        base.SetInfoWindow(state);
        Invitation?.SetActive(!state);
    }

    public void SetDescription(string? spriteName, BadgeData data, bool isOpened)
    {
        Image.SpriteName = spriteName;
        Describe(data, isOpened);
    }

    protected override void OnWake() => Instance = this;
}
