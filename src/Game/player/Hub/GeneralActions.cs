/*
 * Gathers calls that the UI can bind to and passes them to the player, the quest system, the
 * camera flag or the stick. OnWake publishes the component through Instance. The player is looked
 * up afresh at each call, so without one the player's part of an action is skipped.
 */
namespace Vantoro;

/// <summary>The actions that buttons and other components share. Each forwards to whoever owns the data.</summary>
public sealed partial class GeneralActions : Component
{
    [Authored]
    public SceneObject MainCamera = null!;

    [Authored]
    public Camera2Controller Camera2Animals = null!;

    private OnScreenStick? _joystick;

    public static GeneralActions? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The player's model in the character window.</summary>
    public SceneObject? PlayerMenuGO { get; set; }

    /// <summary>The one model that stands for whichever cub the window shows.</summary>
    public SceneObject? SharedCubMenuGO { get; set; }

    private static RpgPlayerController? Player => RpgPlayerController.Instance;

    public void PlayerLayDown() => Player?.LayDown();

    public void PlayerRoar() => Player?.Roar();

    public void PlayerSleep() => Player?.Sleep();

    public void PlayerLayEat() => Player?.Eat();

    public void CompleteDrinkWater()
    {
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.Drink);
        Player?.DrinkWater();
        Player?.EndEat();
        DrinkNGUIController.Instance?.Close();
    }

    public void CompleteEatEnemy()
    {
        Player?.IdlePets();
        Player?.EatEnemy();
        Player?.EndEat();
    }

    public void ToggleRunningState()
    {
        if (Player is not { } player)
            return;
        // The flag in RPGSYS and the state behind ToggleRun are flipped separately, not copied
        // from one another, so changing one alone would put them out of step.
        player.RPGSYS.IsRunning = !player.RPGSYS.IsRunning;
        player.BEHAVIOR.ToggleRun();
    }

    public void InfoNoMana() => RootController.Instance?.ShowActionButtonActionHint("NotEnoughEnergyKey");

    public void SetJoystick(bool state)
    {
        // Inactive objects are searched too, because SetJoystick(false) deactivates the stick's
        // owner and a later call must still find it.
        _joystick = _joystick.OrNull() ?? Stage.Find<OnScreenStick>(includeInactive: true);
        // Clears a held finger even when the stick is already active and no disabling would do it.
        _joystick?.Release();
        _joystick?.Owner.SetActive(state);
    }

    public void SwitchCameraMode() => SetCameraModeFixed(!RpgData.IsCameraFixed);

    public void SetCameraModeFixed(bool state) => RpgData.IsCameraFixed = state;

    protected override void OnWake() => Instance = this;
}
