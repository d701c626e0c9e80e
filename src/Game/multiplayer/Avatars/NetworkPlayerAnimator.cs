/*
 * Carries the animation of a player's animal to its copies in two ways. Lasting state, such as
 * speed and swimming, travels through WriteStream and ReadStream, and OnUpdate glides the gait
 * towards the latest values. Single moves, such as attacks and jumps, go out as remote calls that
 * set animator triggers. ShowAlive is called when a copy's health arrives, and corrects a pose
 * that disagrees with it.
 */
namespace Assets.Scripts.Networking;

/// <summary>Sends what the player's animal does, and plays it on the other clients' copies of the avatar.</summary>
public sealed class NetworkPlayerAnimator : NetworkComponent, IStreamed
{
    // Ten updates a second would show as steps in the blend of the gaits.
    private const float GlideRate = 12f;
    /// <summary>
    /// Bounds the received speed and direction both ways: a speed of 9 counts as 4, and one of -9
    /// as -4.
    /// </summary>
    private const float MostTilt = 4f;
    private const float RiseSeconds = 0.3f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(NetworkPlayerAnimator));

    /// <summary>
    /// Set in OnStart for the owner only; while it is null, WriteStream writes nothing.
    /// </summary>
    private Animal? _animal;
    private Animator? _anim;
    /// <summary>
    /// On a copy, this and _direction are the targets that OnUpdate glides to, not the values the
    /// animator has now.
    /// </summary>
    private float _speed;
    private float _direction;

    /// <summary>
    /// The call goes to the others only, so the owner's own animator is not triggered from here.
    /// </summary>
    public void OnAttackRpc(int id) => View.Call(nameof(OnRemoteAttack), CallTarget.Others, id);

    public void OnAttack2Rpc() => View.Call(nameof(OnRemoteAttack2), CallTarget.Others);

    public void OnJumpRpc() => View.Call(nameof(OnJump), CallTarget.Others);

    public void OnDeathRpc() => View.Call(nameof(OnRemoteDeath), CallTarget.Others);

    public void OnActionRpc(int id) => View.Call(nameof(OnRemoteAction), CallTarget.Others, id);

    /// <summary>
    /// Keeps a copy's pose true to its health. A latecomer has not heard of the death, and the step with which the owner
    /// gets up again may fall between two updates.
    /// </summary>
    public void ShowAlive(bool isAlive)
    {
        if (_anim is null)
            return;
        // During a transition the state it leads to decides. A copy already falling is not killed
        // twice, and one already rising does not start over.
        bool liesDead = (_anim.IsInTransition ? _anim.Next : _anim.Current).Tag == AnimalTags.Death;
        // A death trigger not yet used up would throw the animal down again after it has risen.
        if (isAlive)
            _anim.ResetTrigger(HashIDsAnimal.Death);
        if (isAlive && liesDead)
            _anim.Play("Locomotion", fadeSeconds: RiseSeconds);
        else if (!isAlive && !liesDead)
            OnRemoteDeath();
    }

    public void WriteStream(WireWriter writer)
    {
        if (_animal is null)
            return;
        // ReadStream takes the values back by position, so both must keep the same order and
        // types: two floats, then three booleans.
        writer.Write(_animal.speed);
        writer.Write(_animal.direction);
        writer.Write(_animal.Stand);
        writer.Write(_animal.swim);
        writer.Write(_animal.fall);
    }

    public void ReadStream(ref WireReader reader, double sentAt)
    {
        if (_anim is null)
        {
            Log.Err("Animator is null");
            return;
        }
        (float speed, float direction) = (reader.ReadFloat(), reader.ReadFloat());
        (bool stand, bool swim, bool fall) = (reader.ReadBool(), reader.ReadBool(), reader.ReadBool());
        (_speed, _direction) = (Math.Clamp(speed, -MostTilt, MostTilt), Math.Clamp(direction, -MostTilt, MostTilt));
        // The flags switch at once, while speed and direction only become targets for OnUpdate.
        _anim.SetBool(HashIDsAnimal.Stand, stand);
        _anim.SetBool(HashIDsAnimal.Swim, swim);
        _anim.SetBool(HashIDsAnimal.Fall, fall);
    }

    // The clips' events, which on a copy have no player controller to go to.
    public void OnAttack() { }

    public void OnAttack2() { }

    public void OnAttack2Started() { }

    public void OnAttack2Finished() { }

    public void OnStepDown() { }

    public void OnPounce() { }

    public void OnPounceFinished() { }

    public void OnSwim() { }

    protected override void OnWake()
    {
        _anim = Owner.Find<Animator>();
        if (_anim is null)
            Log.Err("Animator not found");
    }

    protected override void OnStart()
    {
        if (!MultiplayerUtils.IsMultiplayer())
            Destroy();
        else if (IsMine)
            _animal = Owner.FindOrReport<Animal>(Log);
    }

    protected override void OnUpdate()
    {
        if (IsMine || _anim is null)
            return;
        float glide = Calc.Damp(GlideRate, Time.RealDelta);
        // Covers a share of the remaining way at each update: with a share of 0.2 and a target of
        // 4, a value of 0 becomes 0.8 and then 1.44.
        _anim.SetFloat(HashIDsAnimal.Vertical, Calc.Lerp(_anim.GetFloat(HashIDsAnimal.Vertical), _speed, glide));
        _anim.SetFloat(
            HashIDsAnimal.Horizontal,
            Calc.Lerp(_anim.GetFloat(HashIDsAnimal.Horizontal), _direction, glide)
        );
    }

    /// <summary>
    /// The id is set before the trigger, so that the animator already has the right attack when the
    /// trigger takes effect.
    /// </summary>
    [RemoteCall(Caller.Owner)]
    internal void OnRemoteAttack(int id)
    {
        _anim?.SetInt(HashIDsAnimal.IDInt, id);
        _anim?.SetTrigger(HashIDsAnimal.OnAttack);
    }

    [RemoteCall(Caller.Owner)]
    internal void OnRemoteAttack2() => _anim?.SetTrigger(HashIDsAnimal.OnAttack2);

    [RemoteCall(Caller.Owner)]
    internal void OnJump() => _anim?.SetTrigger(HashIDsAnimal.OnJump);

    /// <summary>
    /// Clears the targets as well as the animator's values, or OnUpdate would glide the dead animal
    /// back to its last gait. ShowAlive also calls it locally when the health says dead and the
    /// pose does not.
    /// </summary>
    [RemoteCall(Caller.Owner)]
    internal void OnRemoteDeath()
    {
        (_speed, _direction) = (0f, 0f);
        _anim?.SetFloat(HashIDsAnimal.Vertical, 0f);
        _anim?.SetFloat(HashIDsAnimal.Horizontal, 0f);
        _anim?.SetTrigger(HashIDsAnimal.Death);
    }

    /// <summary>
    /// As with the attack, the id goes in ahead of the trigger that uses it.
    /// </summary>
    [RemoteCall(Caller.Owner)]
    internal void OnRemoteAction(int id)
    {
        _anim?.SetInt(HashIDsAnimal.IDAction, id);
        _anim?.SetTrigger(HashIDsAnimal.OnAction);
    }
}
