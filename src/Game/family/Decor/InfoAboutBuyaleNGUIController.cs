/*
 * Shows one decor element with its price and construction time, and hands buying, previewing and
 * shortening the construction to GeneralActions. SetBuyableObjectDescription fills the window, and
 * ReadConstruction takes the state of the construction from RpgData, then and again after a
 * purchase or a shortening. From that state OnUpdate counts down on its own, apart from the timer
 * at the site. IsOpened tells ElementToBuyTrigger whether to leave the info button alone, and
 * holds through a preview as well.
 */
namespace GameNGUI.Scripts;

/// <summary>Tells of the decor element at which the player stands, and sells it.</summary>
public sealed class InfoAboutBuyaleNGUIController : AbstractWindowNGUIController
{
    [Authored]
    public Sprite Photo = null!;

    [Authored]
    public Label Description = null!;

    [Authored]
    public ScrollView scrollBar = null!;

    [Authored]
    public Label Title = null!;

    [Authored]
    public Label Price = null!;

    [Authored]
    public Label ConstructionTimerText = null!;

    /// <summary>The button on the HUD that opens the window.</summary>
    [Authored]
    public Button InfoBtn = null!;

    /// <summary>The button that ends a preview.</summary>
    [Authored]
    public SceneObject PreviewButton = null!;

    [Authored]
    public SceneObject BuyButton = null!;

    [Authored]
    public SceneObject SkipButton = null!;

    private bool _isUnderConstruction;
    private bool _isUnderPreview;
    private long _timerTime;
    /// <summary>
    /// Null until the label is first written, so that even a time of 0 gets written once.
    /// </summary>
    private long? _shownSeconds;
    private string _buyableObjName = "";

    public static InfoAboutBuyaleNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public bool IsOpened { get; private set; }

    public override void Open()
    {
        base.Open();
        SetInfoWindow(true);
        GeneralActions.Instance?.ShowInfoHomeElement();
    }

    public override void Close()
    {
        // Stops the countdown in OnUpdate; SetBuyableObjectDescription starts it again if the
        // element is still being built.
        _isUnderConstruction = false;
        base.Close();
    }

    public override void SetInfoWindow(bool state)
    {
        base.SetInfoWindow(state);
        // A window hidden for a preview still counts as opened, which keeps the trigger from
        // showing the info button meanwhile.
        IsOpened = state || _isUnderPreview;
    }

    /// <summary>Takes away the window and its button. A window that shows is closed, so that it is no longer counted.</summary>
    public void Withdraw()
    {
        SetInfoButton(false);
        if (Root.ActiveSelf)
            Close();
    }

    public void SetBuyableObjectDescription(ElementToBuy element)
    {
        _buyableObjName = element.buaybleObjName;
        element.sprite.ApplyTo(Photo);
        (Title.Term, Description.Term) = (element.TitleKey, element.DescriptionKey);
        scrollBar.ScrollToStart();
        Price.ShowNumber(element.Price);
        // An element without a timer is built at once and shows 0. Otherwise minutes become
        // milliseconds: 5 minutes give 300000, which ShowTime turns into 300 seconds.
        ShowTime(element.ConstructionTimer is null ? 0 : element.TimeToConstruct * TimeSpan.MillisecondsPerMinute);
        // Has to follow the full time, which it replaces with the time left when a construction is
        // in progress.
        ReadConstruction();
    }

    public void Buy()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // The call below returns nothing, so the change in this count is the sign of a sale.
        int boughtBefore = RpgData.TotalHomeElementsBought;
        GeneralActions.Instance?.BuyHomeElement();
        // Coins that were short bought nothing: there is nothing to report or to share.
        if (RpgData.TotalHomeElementsBought == boughtBefore)
            return;
        ReadConstruction();
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.BuyHomeElement);
        ShowShareHomeElement();
    }

    public void SkipElementConstruction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        // ReadConstruction goes along as a callback, because the window keeps its own copy of the
        // end time and must read it again after a change.
        GeneralActions.Instance?.ShowVideoToReduceConstruction(ReadConstruction);
    }

    public void Preview()
    {
        // The flag is set before the preview begins, so that closing the window for it leaves
        // IsOpened true.
        SetUnderPreview(true);
        GeneralActions.Instance?.PreviewHomeElement();
    }

    public void ClosePreview()
    {
        SetUnderPreview(false);
        GeneralActions.Instance?.ClosePreview();
        // The buy trigger, which the preview switched off, must bring the info button back.
        IsOpened = false;
    }

    public void SetInfoButton(bool state) => InfoBtn.Owner.SetActive(state);

    public void SetPreviewButton(bool state) => PreviewButton.SetActive(state);

    public void ShowNotEnoughMoneyHint() => OutOfMoneyNGUIController.I?.Open();

    protected override void OnWake()
    {
        Instance = this;
        InfoBtn.Clicked.Add(Open);
    }

    protected override void OnUpdate()
    {
        if (!_isUnderConstruction)
            return;
        long left = _timerTime - TimelineUtils.CurrentTimeMilis;
        // Follows the rule of HomeElementTimer: a rest of 0 is still running, and a negative one
        // ends the countdown with the label left as it was.
        _isUnderConstruction = left >= 0;
        if (_isUnderConstruction)
            ShowTime(left);
    }

    private static void ShowShareHomeElement()
    {
        IReadOnlyList<int> counts = AppModel.GameState.GameConfig.ShowShareAfterElementCount;
        // The count must match exactly: with 3 and 7 in the list, the share window opens right
        // after the third and the seventh purchase, and not between them.
        if (!RpgData.IsRated && counts.Contains(RpgData.TotalHomeElementsBought))
            ShareHomeNGUIController.Instance?.Open();
    }

    private void SetUnderPreview(bool state)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        _isUnderPreview = state;
        JoystickNGUIArea.I?.SetJoystickEnabled(!state);
    }

    private void ReadConstruction()
    {
        _isUnderConstruction = RpgData.IsHomeElementUnderConstruction(_buyableObjName);
        _timerTime = RpgData.GetElementConstructionTime(_buyableObjName);
        // Just one of the two buttons is active: an element being built can be hurried but not
        // bought again.
        BuyButton.SetActive(!_isUnderConstruction);
        SkipButton.SetActive(_isUnderConstruction);
        if (_isUnderConstruction)
            ShowTime(_timerTime - TimelineUtils.CurrentTimeMilis);
    }

    private void ShowTime(long millis)
    {
        // Whole seconds are compared, so that OnUpdate can call this each frame: 4999 and 4001
        // milliseconds both give 4, and the label is written once.
        long seconds = millis / TimeSpan.MillisecondsPerSecond;
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        ConstructionTimerText.Text = NGUITimer.AsTimeOfDay(seconds);
    }
}
