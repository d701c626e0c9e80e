/*
 * Opens and closes the emotion picker and brings its buttons up in turn. ShowEmotionsList ends in
 * Open, which starts the Activate routine over the buttons that OnStart collected. Both ways of
 * hiding end in Close, which stops that routine and puts the buttons away. The chat preview gives
 * way while the picker is open.
 */
namespace Assets.Scripts.Networking;

/// <summary>The emotion picker of the online HUD, whose buttons come up one after another.</summary>
public sealed class PlayerEmotionsUIController : Component
{
    private const float LeastDelay = 0.001f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(PlayerEmotionsUIController));

    [Authored]
    public SceneObject ShowEmotionsBtn = null!;

    [Authored]
    public SceneObject HideEmotionsBtn = null!;

    [Authored]
    public SceneObject BG = null!;

    /// <summary>
    /// Shuffles the buttons once, in OnStart; later openings keep that order.
    /// </summary>
    public bool IsRandom;

    /// <summary>Seconds between two buttons coming up.</summary>
    public float Delay = 0.04f;

    private List<PlayerEmotionItem> _buttons = [];
    private Routine? _activation;

    public static PlayerEmotionsUIController? I
    {
        get => field.OrNull();
        private set;
    }

    public void ShowEmotionsList()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        BG.SetActive(true);
        ShowEmotionsBtn.SetActive(false);
        HideEmotionsBtn.SetActive(true);
        Open();
    }

    public void HideEmotionsList()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        HideList();
    }

    /// <summary>Hides the picker for an emotion's button, which has played its own click.</summary>
    internal void HideList()
    {
        BG.SetActive(false);
        HideEmotionsBtn.SetActive(false);
        ShowEmotionsBtn.SetActive(true);
        Close();
    }

    public void Open()
    {
        ChatController.I?.previewContent.SetActive(false);
        // Opening twice must not leave two routines at work on the same buttons.
        _activation?.Stop();
        _activation = StartRoutine(Activate(Delay));
    }

    public void Close()
    {
        // Stopped before the loop below, or the routine would go on to show buttons that were just
        // hidden.
        _activation?.Stop();
        ChatController.I?.previewContent.SetActive(true);
        foreach (PlayerEmotionItem button in _buttons)
            button.Owner.SetActive(false);
    }

    /// <summary>
    /// The wait comes before each button, the first included: at 0.04 seconds the fifth comes up
    /// after about 0.2. A delay of 0.001 or less skips the waits, and all come up in one go.
    /// </summary>
    public IEnumerator Activate(float delay)
    {
        foreach (PlayerEmotionItem button in _buttons)
        {
            if (delay > LeastDelay)
                yield return Wait.RealSeconds(delay);
            button.Owner.SetActive(true);
        }
    }

    protected override void OnWake()
    {
        // Offline the object is on its way out, so it must not become the instance others reach.
        if (MultiplayerUtils.RemovedOffline(this, Log))
            return;
        I = this;
    }

    protected override void OnStart()
    {
        // Close leaves the buttons inactive, so a search of active objects alone could miss them.
        _buttons = Owner.GetAllInChildren<PlayerEmotionItem>(includeInactive: true);
        if (IsRandom)
            _buttons = [.. _buttons.OrderBy(_ => Dice.Value)];
    }
}
