/*
 * Runs a cub by a state that is played anew at each update. Methods such as Feed or Sleep only set
 * _aiState; CheckUpdate then has PlayState pass it on to the animal driver, shows the snores and
 * renews the agent's goal. Size comes from outside, through the CubSystem event that UpdateView
 * listens to. The other parts of the class share the state and components held here, which OnWake
 * must have fetched before anything else is called.
 */
namespace Vantoro;

/// <summary>A cub in the den: it roams from point to point, is carried about, and sits for its close-ups.</summary>
[Requires(
    typeof(AnimalBehaviorTest),
    typeof(Stats),
    typeof(PathAgent),
    typeof(Animator),
    typeof(CubEmotionsController)
)]
public sealed partial class CubController : IGrabbable
{
    /// <summary>
    /// Minus one matches no record, as ids count up from 0. Looking up the cub's record throws
    /// until a real id is set.
    /// </summary>
    public int CubId = -1;

    [Authored]
    public SceneObject nameLable = null!;

    [Authored]
    private SceneObject _snores = null!;

    private CubeState _aiState;
    /// <summary>
    /// The argument of the last EndJoy as 1 or 0, kept because PlayState hands it to the driver at
    /// each update while END_JOY lasts.
    /// </summary>
    private int _exitEndJoyId;
    private AnimalBehaviorTest _driver = null!;
    private Stats _stats = null!;
    private PathAgent _agent = null!;
    private Animator _animator = null!;
    private CubEmotionsController _emotions = null!;
    private AlignMeshWithGround _aligner = null!;

    public CubeState AiState => _aiState;

    public void Feed() => _aiState = CubeState.EATING;

    public void Sleep() => _aiState = CubeState.SLEEPING;

    public void Rest() => _aiState = CubeState.RESTING;

    public void Roar() => _aiState = CubeState.ROARING;

    public void Jump() => _aiState = CubeState.JUMPING;

    public void OpenMouse() => _aiState = CubeState.OPEN_MOUSE;

    public void Chew() => _aiState = CubeState.CHEW;

    public void Joy() => _aiState = CubeState.JOY;

    public void EndJoy(bool endjoy) => (_aiState, _exitEndJoyId) = (CubeState.END_JOY, endjoy ? 1 : 0);

    /// <summary>
    /// Tells the driver directly, since PlayState has no case for IDLE.
    /// </summary>
    public void Idle()
    {
        _aiState = CubeState.IDLE;
        _driver.EnableState(AnimalState.ANIMAL_IDLE, force: false);
    }

    public void Heal() => UpdateEmotion();

    public void UpdateEmotion() => _emotions.UpdateEmotion(CubId);

    public void Set3DWorldSprites(bool state)
    {
        nameLable.SetActive(state);
        // A cub without an emotion keeps its sprite hidden even when the others are shown.
        _emotions.SetState(state && _emotions.CurrentEmotion != Emotions.NONE);
    }

    public void UpdateView(CubData data, TimerType type)
    {
        // The event comes for each cub and each need, but only growth changes the size. A held cub
        // keeps its size until the first growth step after it is dropped.
        if (type == TimerType.TIMER_GENERAL && data.id == CubId && !_isGrabbed)
            Owner.LocalScale = new Vector3(CubUtils.GetCubScaleByProgress(data.progress));
    }

    protected override void OnWake()
    {
        _driver = Owner.Get<AnimalBehaviorTest>();
        _stats = Owner.Get<Stats>();
        _agent = Owner.Get<PathAgent>();
        _animator = Owner.Get<Animator>();
        _emotions = Owner.Get<CubEmotionsController>();
        _aligner = Owner.GetInChildren<AlignMeshWithGround>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The event is static and would go on holding and calling a disabled cub, so OnDisabled
        // has to undo this.
        CubSystem.OnCubStatUpdate += UpdateView;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CubSystem.OnCubStatUpdate -= UpdateView;
    }

    protected override void OnStart()
    {
        IsAllowedToChangeOnOwn = true;
        nameLable.Get<Label>().Text = _stats.name;
        ChangeDestination();
    }

    protected override void OnUpdate() => CheckUpdate();

    private void CheckUpdate()
    {
        PlayState();
        _snores.SetActive(_aiState == CubeState.SLEEPING);
        // Renewed at each update, so the cub keeps up with a destination that moves. During a
        // close-up the agent gets no new goal, which would draw the cub away from its place.
        if (!InteractWithCub && _agent.IsLive)
            _agent.Destination = _destination?.Owner.Position;
    }

    private void PlayState()
    {
        switch (_aiState)
        {
            case CubeState.WALKING:
                // Walk and Run also set the agent's speed again, so a speed set elsewhere, as by
                // Swim, lasts only until the next update in these states.
                Walk();
                break;
            case CubeState.RUNNING:
                Run();
                break;
            case CubeState.EATING:
                _driver.Eat();
                break;
            case CubeState.SLEEPING:
                _driver.Sleep();
                break;
            case CubeState.RESTING:
                _driver.LayDown();
                break;
            case CubeState.ROARING:
                _driver.Roar();
                break;
            case CubeState.JUMPING:
                _driver.Jump();
                break;
            case CubeState.OPEN_MOUSE:
                _driver.OpenMouse();
                break;
            case CubeState.CHEW:
                _driver.Chew();
                break;
            case CubeState.JOY:
                _driver.Joy();
                break;
            case CubeState.END_JOY:
                _driver.EndJoy(_exitEndJoyId);
                break;
            case CubeState.BEEN_GRABBED:
                _driver.Grabbed();
                break;
        }
    }

    /// <summary>Hands the cub's pose over to whoever holds it, or takes it back.</summary>
    private void SetFree(bool isFree)
    {
        // The rotation is cleared both ways, so that no tilt is left over while the aligner is
        // off.
        _agent.Enabled = _aligner.Enabled = isFree;
        _aligner.Owner.LocalRotation = Quaternion.Identity;
    }
}
