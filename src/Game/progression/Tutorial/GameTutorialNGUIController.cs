/*
 * Leads the player through the game's controls one element at a time. ShowElement looks a key up
 * in tutorialElements and then fires an animation, starts the journey to the desert, or waits and
 * lets ShowElementByIndex put the element on show. That method sets _index, from which Current and
 * HideCurrent work. The overlay buttons' handlers run through Step, which uses _stepsDone to skip
 * a step already done. OnStart sets the opening state of the HUD and subscribes to the enemy's
 * death and the dialogs; OnDestroyed undoes the subscriptions.
 */
namespace Vantoro;

/// <summary>
/// Shows the tutorial's elements: the control to use, under an overlay that catches the click, with a hint above it.
/// </summary>
public sealed partial class GameTutorialNGUIController : Component
{
    public const string EndTutorialKey = "EndTutorial";
    public const string DesktopTermPrefix = "DesktopSpecific/";

    private const float TravelDelay = 2f;

    private static readonly Vector3 TopPosition = new(0f, 131f, 0f);

    [Authored]
    public SceneObject TakeToDesertButton = null!;

    /// <summary>The hint window's text.</summary>
    [Authored]
    public Label Description = null!;

    public MobAi? enemy;

    public TutorialElement[] tutorialElements = [];

    /// <summary>The rings and the hint, which lie over the windows and so would lie over the pause menu too.</summary>
    public Canvas[] hiddenWhilePaused = [];

    private readonly Vector3 _topPossition = TopPosition;
    private readonly float _delay = TutorialElement.DefaultDelay;
    /// <summary>
    /// Step adds a name only after all the actions of that step have run.
    /// </summary>
    private readonly List<string> _stepsDone = [];
    /// <summary>
    /// Stays at -1 until the first element shows, which makes Current null; during an element's
    /// delay it still points to the one before.
    /// </summary>
    private int _index = -1;
    private Animator? _canvasAnimator;
    private bool _isDesktop;

    public static GameTutorialNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The button of the HUD that unfolds the quests, which the tutorial holds back until it is needed.</summary>
    public static SceneObject? ShowQuestsBtn => QuestWindowNGUIController.Instance?.ShowBtn;

    /// <summary>The element shown last, or null.</summary>
    public TutorialElement? Current =>
        _index >= 0 && _index < tutorialElements.Length ? tutorialElements[_index] : null;

    public float Delay => _delay;

    /// <summary>The term of a hint: builds for the desktop have hints of their own.</summary>
    public static string HintTermOf(string key, bool isDesktop) => isDesktop ? DesktopTermPrefix + key : key;

    public void ShowElement(string key)
    {
        string name = key.Trim();
        int index = Array.FindIndex(tutorialElements, element => element.name == name);
        if (index < 0)
            EngineLog.Error($"Tutorial element with key [{name}] not found");
        // The end key is handled before the check for a missing element, so the journey starts
        // even if no element bears that name.
        if (name == EndTutorialKey)
        {
            StartRoutine(TakeToDesertLater());
            return;
        }
        if (index < 0)
            return;
        TutorialElement found = tutorialElements[index];
        // Such an element only fires its trigger: _index, the overlays and the hint stay as they
        // are.
        if (found.IsAnimationControlled)
        {
            _canvasAnimator?.SetTrigger(found.animationTrigger);
            return;
        }
        // The old hint goes at once, but the old overlay stays until the delay is over and
        // ShowElementByIndex switches it.
        TutorialInfoNGUIController.I?.Close();
        StartRoutine(ShowElementLater(index, found.delay));
    }

    public void HideCurrent()
    {
        // Takes away only the overlay, while CompleteGameTutorial switches the elements themselves
        // off.
        Current?.SetOverlayActive(false);
        TutorialInfoNGUIController.I?.Close();
    }

    public void CompleteGameTutorial()
    {
        EngineLog.Info($"[{Owner.Name}] : CompleteGameTutorial");
        LocalStorage.Save();
        foreach (TutorialElement element in tutorialElements)
            element.SetActive(false);
        TutorialInfoNGUIController.I?.Close();
        TakeToDesertButton.SetActive(true);
    }

    public void OnEnterNameWindowShown() => NameTutorialNGUIController.Instance?.FocusName();

    protected override void OnWake()
    {
        Instance = this;
        _canvasAnimator = Owner.Find<Animator>();
        _isDesktop = CoreConfig.IS_DESCKTOP;
    }

    protected override void OnStart()
    {
        // The enemy is optional; it stays hidden until the attack step calls ShowEnemy.
        if (enemy is not null)
        {
            enemy.LS.onDied += OnEnemyDied;
            enemy.Owner.SetActive(false);
        }
        // Closing the tracker switches its show button on, so the button can only be hidden after
        // this call.
        QuestWindowNGUIController.Instance?.Close();
        ShowQuestsBtn?.SetActive(false);
        UITutorialSpriteMoveController.I?.ShowInputSprite(false);
        CutSceneController.OnDialogStarted += OnDialogStarted;
        CutSceneController.OnDialogEnded += OnDialogEnded;
    }

    protected override void OnDestroyed()
    {
        // The enemy may have been destroyed before this component, hence the check before
        // unsubscribing.
        if (enemy.OrNull() is { } mob)
            mob.LS.onDied -= OnEnemyDied;
        CutSceneController.OnDialogStarted -= OnDialogStarted;
        CutSceneController.OnDialogEnded -= OnDialogEnded;
    }

    protected override void OnLateUpdate()
    {
        // Without a game controller the comparison is null != false, which is true, so the
        // canvases stay enabled.
        bool isRunning = GameController.Instance?.IsRunning != false;
        foreach (Canvas canvas in hiddenWhilePaused)
            canvas.Enabled = isRunning;
    }

    private IEnumerator ShowElementLater(int index, float delay)
    {
        // Waits do not cancel one another: an element asked for at second 0 with a delay of 2
        // replaces one asked for at second 1 with a delay of 0.5.
        yield return Wait.Seconds(delay);
        ShowElementByIndex(index);
    }

    private void ShowElementByIndex(int index)
    {
        if (index < 0 || index >= tutorialElements.Length)
        {
            EngineLog.Error($"[{Owner.Name}] : ShowElementByIndex out of bounds");
            return;
        }
        _index = index;
        TutorialElement element = tutorialElements[index];
        foreach (TutorialElement other in tutorialElements)
            other.SetOverlayActive(other == element);
        element.SetActive(true);
        if (TutorialInfoNGUIController.I is not { } hint)
            return;
        hint.Root.LocalPosition = element.IsTopPossition ? _topPossition : Vector3.Zero;
        // With no hint key the window is neither opened nor given a new text.
        if (element.HintDescKey.Length == 0)
            return;
        if (element.IsUseDescription)
            hint.Open();
        else
            hint.Close();
        // On the desktop a key such as "run" becomes "DesktopSpecific/run"; elsewhere it is used
        // as it is.
        Description.Term = HintTermOf(element.HintDescKey, _isDesktop);
    }

    private IEnumerator TakeToDesertLater()
    {
        yield return Wait.Seconds(TravelDelay);
        GeneralActions.Instance?.TakeToDesertWithFamily(true);
    }

    private void OnEnemyDied()
    {
        QuestWindowNGUIController.Instance?.Open();
        TutorialController.I?.EndTutorialBlock();
    }

    private void OnDialogStarted() => UITutorialSpriteMoveController.I?.ShowInputSprite(false);

    private void OnDialogEnded() => UITutorialSpriteMoveController.I?.ShowInputSprite(true);
}
