/*
 * Drives one animal through wandering, fleeing, chasing and attacking. OnUpdate counts down one
 * shared timer and then runs the method of the current state, and those methods choose the next
 * state. Wandering has its own inner switch between idling and walking. An attack is left through
 * the OnAttackEnded event rather than by a timer. The player is found through the static
 * PlayerControllerTest.playerObject, and death is handled by events bound on wake.
 */
using static Vantoro.AiState;
using static Vantoro.AnimalState;
using static Vantoro.WanderState;

namespace Vantoro.Faunix;

/// <summary>An animal of the combat prototype. Unlike a world animal, it flees or attacks as soon as it sees the player.</summary>
[Requires(typeof(AnimalBehaviorTest), typeof(AnimalMotor), typeof(Stats), typeof(Animator), typeof(LiveSystem))]
public sealed class AnimalAi : Component
{
    private const int FullTurn = 360;

    public bool isScared;
    public float runAwayTime = 5f;
    public float chaseTime = 5f;
    public string soundName = "";
    public float soundDelay;
    public Template? damagePrefab;

    [Authored]
    public SceneObject nameLabel = null!;

    private AnimalBehaviorTest _target = null!;
    private AnimalMotor _motor = null!;
    private Stats _stats = null!;
    private Animator _animator = null!;
    private HealthBarWorld _hpBar = null!;
    private LiveSystem _liveSys = null!;
    private AiState _aiState;
    private WanderState _state;
    /// <summary>
    /// Shared by the states: what is left of the idling or stroll while wandering, and what is left
    /// of the pursuit or flight otherwise.
    /// </summary>
    private float _timeLeft;

    /// <summary>
    /// Null both when there is no player and when the player is dead, so callers need only one
    /// test.
    /// </summary>
    private static SceneObject? LivingPlayer =>
        PlayerControllerTest.playerObject is { IsAlive: true } player ? player.Owner : null;

    protected override void OnWake()
    {
        _timeLeft = WholeSeconds.FirstIdle.Draw();
        _target = Owner.Get<AnimalBehaviorTest>();
        _motor = Owner.Get<AnimalMotor>();
        _stats = Owner.Get<Stats>();
        _animator = Owner.Get<Animator>();
        _hpBar = Owner.GetInChildren<HealthBarWorld>();
        _liveSys = Owner.Get<LiveSystem>();
        // The only way out of STATE_ATTACKING. The chase resumes if the player still lives;
        // otherwise the animal goes back to wandering.
        _target.OnAttackEnded += () => _aiState = LivingPlayer is null ? STATE_WANDERING : STATE_CHASING;
        _liveSys.onHealthChanged += () => _hpBar.SetHealthLevel(_liveSys.getHealthLevel());
        _liveSys.onDied += OnDied;
    }

    protected override void OnUpdate()
    {
        if (!_target.IsAlive)
            return;
        _animator.Enabled = true;
        // Stopping at exactly zero is what lets the states test for the end with == 0f.
        _timeLeft = MathF.Max(_timeLeft - Time.Delta, 0f);
        switch (_aiState)
        {
            case STATE_WANDERING:
                Wander();
                break;
            case STATE_RUNNUNG_AWAY:
                Flee();
                break;
            case STATE_CHASING:
                Chase();
                break;
            case STATE_ATTACKING:
                _target.Attack();
                break;
        }
    }

    /// <summary>
    /// Measured between the two positions, and a player exactly at the distance counts as within
    /// it.
    /// </summary>
    private SceneObject? PlayerWithin(float distance) =>
        LivingPlayer is { } player && Vector3.Distance(Owner.Position, player.Position) <= distance ? player : null;

    private void Wander()
    {
        if (_timeLeft == 0f && _state == STATE_WALKING)
        {
            (_state, _timeLeft) = (STATE_IDLE, WholeSeconds.Idle.Draw());
        }
        else if (_timeLeft == 0f)
        {
            Owner.Turn(0f, Dice.Range(0, FullTurn), 0f);
            (_state, _timeLeft) = (STATE_WALKING, WholeSeconds.Stroll.Draw());
        }
        // Asked for on every frame, so the animation also falls back to walking or idling after a
        // flight or chase has ended.
        _target.EnableState(_state == STATE_WALKING ? ANIMAL_WALKING : ANIMAL_IDLE, force: false);
        if (_state == STATE_WALKING)
            _motor.Walk();

        if (PlayerWithin(_stats.senseDistance) is not { } player)
            return;
        (_aiState, _timeLeft) = isScared ? (STATE_RUNNUNG_AWAY, runAwayTime) : (STATE_CHASING, chaseTime);
        // The animal takes over the player's own heading, flattened to the ground. It is set once
        // here, and Flee does not steer again.
        if (isScared)
            Owner.LookAt(Owner.Position + player.Forward.Flat());
    }

    private void Flee()
    {
        // The timer is refilled while the player is near, so with the default of 5 the animal runs
        // on for five seconds after the player is last in range.
        if (PlayerWithin(_stats.senseDistance) is not null)
            _timeLeft = runAwayTime;
        Run();
        if (_timeLeft == 0f)
            _aiState = STATE_WANDERING;
    }

    private void Chase()
    {
        if (PlayerWithin(_stats.senseDistance) is not null)
            _timeLeft = chaseTime;
        // Zeroing the timer matters when the player dies early: Wander then draws a fresh duration
        // on the next frame instead of using up the rest of the chase.
        if (LivingPlayer is not { } player || _timeLeft == 0f)
        {
            (_aiState, _timeLeft) = (STATE_WANDERING, 0f);
            return;
        }
        // Aiming at the animal's own height turns it sideways only, without tipping it towards a
        // player who stands higher or lower.
        Owner.LookAt(player.Position with { Y = Owner.Position.Y });
        Run();
        if (PlayerWithin(_stats.hitDistance) is null)
            return;
        // Changing state here makes the harm below fall once per attack, because Chase does not
        // run again until the attack has ended. Health is taken at once; only the sound waits.
        _aiState = STATE_ATTACKING;
        player.Get<LiveSystem>().decHealth(_stats.attack);
        After(soundDelay, static () => GlobalAudioManager.PlaySound(AudioClipsKeys.Attack));
    }

    private void Run()
    {
        _target.EnableState(ANIMAL_RUNNING, force: false);
        _motor.Run();
    }

    private void OnDied()
    {
        _target.Die();
        Owner.Add<BodyHider>().Activate();
        Owner.Find<MapNGUIMarker>()?.MarkerImage?.Owner.Destroy();
        _hpBar.Owner.SetActive(false);
        nameLabel.SetActive(false);
    }
}
