/*
 * Shows the level, health and energy that other code hands to its setters, and leads to the
 * character window. OpenCharacterWindow prepares what the window relies on, which is the flag, the
 * camera's model, the tab and the skin manager, and only then opens it.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>The animal's level, health and energy, and the way to the character window.</summary>
public sealed class PlayerBarNGUIController : AbstractNGUIController
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(PlayerBarNGUIController));

    [Authored]
    public Label playerLevelLabel = null!;

    [Authored]
    public Label playerHpLabel = null!;

    [Authored]
    public CustomProgressBar playerHpBar = null!;

    [Authored]
    public Label playerManaLabel = null!;

    [Authored]
    public CustomProgressBar playerManaBar = null!;

    [Authored]
    public SceneObject Paw = null!;

    [Authored]
    public SceneObject OuterGlow = null!;

    public static PlayerBarNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void SetPlayerLevel(int lvl) => playerLevelLabel.Text = lvl.ToString(CultureInfo.InvariantCulture);

    public void SetPlayerHealth(int current, int max) => Show(playerHpBar, playerHpLabel, current, max);

    public void SetPlayerMana(int current, int max) => Show(playerManaBar, playerManaLabel, current, max);

    /// <summary>
    /// The paw and the glow go on and off together; opening the character window puts both out.
    /// </summary>
    public void TurnLevelUpHighlight(bool state)
    {
        Paw.SetActive(state);
        OuterGlow.SetActive(state);
    }

    public void OpenCharacterWindow()
    {
        Log.Info("OpenCharacterWindow");
        TurnLevelUpHighlight(false);
        // CharacterWindowNGUIController.Close lowers this flag again.
        GameController.Instance?.IsOpenedCharacterScreen = true;
        if (GeneralActions.Instance?.Camera2Animals is { } camera)
        {
            // Without a camera in the scene the model is skipped and the window still opens.
            camera.Owner.SetActive(true);
            camera.SetPlayerAnimalModel();
        }
        // The first tab is lit at each opening, whichever was chosen last.
        GeneralActions.Instance?.TabsActivator?.SetActiveOverlay(0);
        GeneralActions.Instance?.SkinManagerSetPlayer();
        AnalyticsController.StatsOpen();
        // Last, so the window appears with the player's model, tab and skins already chosen.
        CharacterWindowNGUIController.Instance?.Open();
    }

    protected override void OnWake()
    {
        Log.Info("Awake");
        Instance = this;
    }

    private static void Show(CustomProgressBar bar, Label label, int current, int max)
    {
        // The cast comes before the division, so 30 of 120 gives 0.25 where whole numbers would
        // give 0. max must be above zero.
        bar.SetProgress((float)current / max);
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{current}/{max}");
    }
}
