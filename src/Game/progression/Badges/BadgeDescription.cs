namespace GameNGUI.Scripts;

/// <summary>A panel that describes one badge. It is part of a window, and so does not count as an open one.</summary>
public abstract class BadgeDescription : AbstractNGUIController
{
    [Authored]
    public Label Title = null!;

    [Authored]
    public Label Description = null!;

    [Authored]
    public Label RewardXp = null!;

    [Authored]
    public Label RewardCoins = null!;

    [Authored]
    public Label DoneOrNot = null!;

    [Authored]
    public SceneObject DoneOrNotRoot = null!;

    [Authored]
    public Sprite Image = null!;

    public override void Open()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SetInfoWindow(true);
    }

    public override void Close() => SetInfoWindow(false);

    protected void Describe(BadgeData data, bool isOpened)
    {
        Title.Term = data.titleKey;
        Description.Term = data.descriptionKey;
        DoneOrNotRoot.SetActive(isOpened);
        DoneOrNot.Term = "UnlockedKey";
        RewardXp.Text = $"{data.experiance}";
        RewardCoins.Text = $"{data.coins}";
        Image.Alpha = 1f;
    }
}
