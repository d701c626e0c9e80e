/*
 * Puts the player in control of one animal. AttachTarget binds that animal's events, camera, map
 * and stats, and OnStart calls it for the authored target before the first update needs them. Each
 * frame then reads the skills, picks an enemy, strikes if asked and moves if no attack is under
 * way. Health and death arrive as events, which keep the bar current and end the game.
 */
using static Vantoro.AnimalState;

namespace Vantoro.Faunix;

/// <summary>The player of the combat prototype, steered by a gamepad or the on-screen stick. Only the sandbox uses it.</summary>
public sealed partial class PlayerControllerTest : Component
{
    private const float AxisAtRest = 0.1f;
    private const float RunningTilt = 0.3f;
    private const float GameOverDelay = 3f;
    private const float IdleInterval = 80f;

    [Authored]
    public AnimalBehaviorTest target = null!;

    [Authored]
    public SmoothFollow cameraFollow = null!;

    [Authored]
    public MapNGUIController miniMap = null!;

    [Authored]
    public Widget PlayerHealthBar = null!;

    [Authored]
    public Label PlayerHealthLabel = null!;

    [Authored]
    public SceneObject canAttackLabel = null!;

    [Authored]
    public SceneObject playerControllerScreen = null!;

    private AnimalMotor motor = null!;
    private Stats stats = null!;
    private LiveSystem? _health;

    public static AnimalBehaviorTest? playerObject
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Can be called again to change animals.
    /// </summary>
    public void AttachTarget(AnimalBehaviorTest animal)
    {
        // The handlers must come off before the fields change, or they would stay on the old
        // animal. On the first call _health is still null, and taking off a handler that was never
        // added does nothing.
        target.OnAttackEnded -= OnAttackEnded;
        _health?.onHealthChanged -= RefreshHealthBar;
        _health?.onDied -= OnDied;

        (playerObject, target, _health) = (animal, animal, animal.Owner.Get<LiveSystem>());
        target.OnAttackEnded += OnAttackEnded;
        _health.onHealthChanged += RefreshHealthBar;
        _health.onDied += OnDied;
        (cameraFollow.Target, miniMap.playerTransform) = (animal.Owner, animal.Owner);
        (motor, stats) = (animal.Owner.Get<AnimalMotor>(), animal.Owner.Get<Stats>());
        // The event tells only of later changes, so the bar has to be filled once for the new
        // animal.
        RefreshHealthBar();
    }

    public void RestartGame() { }

    public void LoadMenu() { }

    protected override void OnStart()
    {
        AttachTarget(target);
        StartRoutine(WaitForEver());
    }

    protected override void OnUpdate()
    {
        if (!target.IsAlive)
        {
            canAttackLabel.SetActive(false);
            return;
        }
        ReadSkillButtons();
        bool canAttack = SelectTarget();
        canAttackLabel.SetActive(canAttack);
        // A press during an attack is dropped rather than queued, because the flag is cleared
        // below.
        if (IsHitPressed && !target.IsAttacking)
            Hit(canAttack);
        // IsAttacking is read again because Hit may just have started an attack. The on-screen
        // stick takes precedence, and the desktop controls count only while it is exactly at rest.
        if (!target.IsAttacking)
            Move(OnScreenStick.Axes == Vector2.Zero ? DesktopControls.Steering : OnScreenStick.Axes);
        attackBtnPressed = false;
    }

    private static void OnAttackEnded() => EngineLog.Info("Attack ended");

    private static IEnumerator WaitForEver()
    {
        while (true)
            yield return Wait.Seconds(IdleInterval);
    }

    private void Move(Vector2 axes)
    {
        bool isTurning = MathF.Abs(axes.X) > AxisAtRest;
        if (isTurning)
            motor.Turn(axes.X);
        // A forward tilt of 0.5 runs and 0.2 walks, while -0.2 walks back. With almost no tilt,
        // turning alone still walks, so the animal does not pivot while idle. A tilt of exactly
        // 0.3 is a walk.
        AnimalState gait = axes.Y switch
        {
            > RunningTilt => ANIMAL_RUNNING,
            < -AxisAtRest => ANIMAL_WALKING_BACK,
            _ => axes.Y > AxisAtRest || isTurning ? ANIMAL_WALKING : ANIMAL_IDLE,
        };
        target.EnableState(gait, force: false);
        if (gait == ANIMAL_RUNNING)
            motor.Run();
        else if (gait == ANIMAL_WALKING_BACK)
            motor.WalkBack();
        else if (gait == ANIMAL_WALKING)
            motor.Walk();
    }

    private void RefreshHealthBar()
    {
        PlayerHealthBar.Owner.LocalScale = new Vector3(_health!.getHealthLevel(), 1f, 1f);
        PlayerHealthLabel.Text = $"{_health.CurrentHealth}/{_health.MaxHealth}";
    }

    private void OnDied()
    {
        target.Die();
        // OnUpdate stops choosing targets once the animal is dead, so the last highlight has to be
        // put out here.
        HighlightOf(attackTarget)?.Disable();
        After(GameOverDelay, () => playerControllerScreen.SetActive(true));
    }
}
