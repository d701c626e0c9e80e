namespace Vantoro;

/// <summary>The den's tips: one control at a time under an overlay, with its hint. The first cub brings the next tip.</summary>
public sealed class HomeTutorialUIController : Component
{
    private const float FindMateSeconds = 1.5f;

    private static readonly Vector3 TopPosition = new(0f, 131f, 0f);

    [Authored]
    public SceneObject RootOverlay = null!;

    [Authored]
    public SceneObject RootDescriptionWindow = null!;

    [Authored]
    public Label Description = null!;

    public TutorialElement[] tutorialElements = [];

    [Authored]
    public SceneObject findMateFirstWindow = null!;

    private readonly Vector3 _topPossition = TopPosition;
    private readonly float _delay = TutorialElement.DefaultDelay;
    private int _index;
    private Canvas? _tipsCanvas;

    public static HomeTutorialUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The tip that shows next.</summary>
    public int Index => _index;

    public void ShowTipWithDelay() => After(_delay, ShowCurrentAndMoveToNext);

    public void ShowCurrentAndMoveToNext()
    {
        if (_index < tutorialElements.Length)
        {
            TutorialElement element = tutorialElements[_index];
            SwitchOverlaysTo(element);
            RootOverlay.SetActive(true);
            RootDescriptionWindow.LocalPosition = element.IsTopPossition ? _topPossition : Vector3.Zero;
        }
        ShowCurrent();
        _index++;
    }

    public void ShowCurrent()
    {
        if (_index >= tutorialElements.Length)
        {
            EngineLog.Info("[GameTutorialUIController] is ENDED");
            return;
        }
        TutorialElement element = tutorialElements[_index];
        SwitchOverlaysTo(element);
        element.SetActive(true);
        RootOverlay.SetActive(true);
        if (element.HintDescKey.Length == 0)
            return;
        RootDescriptionWindow.SetActive(true);
        Description.Term = element.HintDescKey;
    }

    public void HideCurrent()
    {
        if (_index > 0 && _index <= tutorialElements.Length)
            tutorialElements[_index - 1].SetOverlayActive(false);
        RootDescriptionWindow.SetActive(false);
        RootOverlay.SetActive(false);
    }

    public void CompleteHomeTutorial()
    {
        foreach (TutorialElement element in tutorialElements)
            element.SetActive(false);
        RootDescriptionWindow.SetActive(false);
        RootOverlay.SetActive(false);
    }

    /// <summary>A click on the hint goes on as a click on its ring does: the hint says "Click to go on".</summary>
    public void GoOn()
    {
        if (Shown?.Overlay is { ActiveSelf: true } ring)
            Ui.Click(ring);
    }

    public void ShowFindMateFirst() => StartRoutine(ShowForAWhile(findMateFirstWindow));

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled() => CubSystem.OnCubAdded += OnCubAdded;

    protected override void OnDisabled() => CubSystem.OnCubAdded -= OnCubAdded;

    protected override void OnStart() => _index = 0;

    // A tip lies low while a window covers the screen or its control is out of sight, as in the close-up of a new cub
    // or in the water, and comes back with them.
    protected override void OnLateUpdate()
    {
        if (!RootOverlay.ActiveSelf)
            return;
        _tipsCanvas ??= RootOverlay.Find<Canvas>();
        bool isControlShowing = Shown?.Overlay?.Find<TutorialSpot>()?.Target is not { } control || control.IsShown;
        _tipsCanvas?.Enabled = isControlShowing && !AbstractNGUIController.IsFullWindowShowing;
    }

    private TutorialElement? Shown =>
        _index > 0 && _index <= tutorialElements.Length ? tutorialElements[_index - 1] : null;

    private void OnCubAdded(CubData cub)
    {
        if (RpgData.TotalCubsRised == 0)
            ShowTipWithDelay();
    }

    private void SwitchOverlaysTo(TutorialElement shown)
    {
        foreach (TutorialElement element in tutorialElements)
            element.SetOverlayActive(element == shown);
    }

    private static IEnumerator ShowForAWhile(SceneObject window)
    {
        window.SetActive(true);
        yield return Wait.Seconds(FindMateSeconds);
        window.SetActive(false);
    }
}
