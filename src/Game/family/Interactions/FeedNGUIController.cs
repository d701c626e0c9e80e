/*
 * Keeps a ham hanging for the player to drag and shows how much meat is left. HamController calls
 * Eat when the ham is dropped on a cub; Eat takes one piece, tells the OnEat subscribers, then
 * credits the quest and the cub. While enabled, each change of the meat count hangs a new ham
 * through InitMeatSprite.
 */
using System.Globalization;

namespace GameNGUI.Scripts;

/// <summary>Serves the player's meat to the current cub, a piece at a time.</summary>
public sealed class FeedNGUIController : Component
{
    [Authored]
    public SceneObject positionOfHam = null!;

    [Authored]
    public SceneObject RootMeat = null!;

    [Authored]
    public Template HamInstnce = null!;

    [Authored]
    public Label counter = null!;

    private SceneObject? _lastHam;

    public event Action? OnEat;

    public static FeedNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void InitMeatSprite()
    {
        // The old ham may be gone already, since HamController destroys its own.
        _lastHam.OrNull()?.Destroy();
        RootMeat.SetActive(true);
        // With no meat left nothing is hung, and the counter shows 0.
        _lastHam = RpgData.MeatCount > 0 ? HamInstnce.Spawn(positionOfHam) : null;
        UpdateCounter();
    }

    public void Eat()
    {
        if (RpgData.MeatCount <= 0)
        {
            Log.Info("cant' eat there are no food availble");
            return;
        }
        RpgData.ReduceMeat(1);
        AnalyticsController.FeedChildFood();
        if (OnEat is null)
            Log.Info("No OnEat subscribers");
        OnEat?.Invoke();
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.FeedCub);
        CubSystem.FeedCurrentCub();
        UpdateCounter();
    }

    public void ShowHint() => OutOfFoodNGUIController.I?.Open();

    protected override void OnWake() => Instance = this;

    protected override void OnEnabled() => RpgData.OnMeatCountChanged += InitMeatSprite;

    protected override void OnDisabled() => RpgData.OnMeatCountChanged -= InitMeatSprite;

    private void UpdateCounter() => counter.Text = RpgData.MeatCount.ToString(CultureInfo.InvariantCulture);
}
