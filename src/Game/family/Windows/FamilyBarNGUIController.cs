namespace GameNGUI.Scripts;

/// <summary>The panel that slides out with the list of cubs and the breed button.</summary>
public sealed class FamilyBarNGUIController : AbstractNGUIController
{
    public const int LEVEL_TO_HAVE_MORE_CHILDREN = 7;

    [Authored]
    public SceneObject ShowBtn = null!;

    [Authored]
    public SceneObject CloseBtn = null!;

    [Authored]
    public SceneObject Scrollable = null!;

    [Authored]
    private ShowableNGUIWindow _panel = null!;

    public static FamilyBarNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public override void Open() => Slide(isOut: true);

    public override void Close() => Slide(isOut: false);

    public void OnBreedBtnAction()
    {
        if (!RpgData.FindMate)
            FindMateFirstNGUIController.I?.Open();
        else if (
            RpgPlayerController.GetPlayerLevel() >= LEVEL_TO_HAVE_MORE_CHILDREN
            || RpgData.TotalCubsRised == RpgData.TotalCubsReleased
        )
            BuyCubParentNGUIController.I?.Open();
        else
            RestrictionNGUIController.Instance?.OpenRestrictionWindow(
                "HaveManyChildrenDescriptionNewKey",
                LEVEL_TO_HAVE_MORE_CHILDREN
            );
    }

    protected override void OnWake() => Instance = this;

    private void Slide(bool isOut)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        if (isOut)
            _panel.ShowWindow();
        else
            _panel.HideWindow();
        Scrollable.SetActive(isOut);
        CloseBtn.SetActive(isOut);
        ShowBtn.SetActive(!isOut);
        // The two share the left of the screen in a room; the chat hides the bar in the same way.
        ChatController.I?.SetInfoWindow(!isOut);
    }
}
