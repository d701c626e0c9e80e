/*
 * LinkAnimator runs late in the frame, after the movement code has settled the animal's fields,
 * and copies them to the animator. While the animal lives, WriteParameters sends the lasting
 * values and FireTriggers then starts attacks, jumps and actions; after death PlayDeath takes the
 * place of both. Each trigger is also reported through NetworkAnimator, whose null offline turns
 * the report into nothing.
 */
namespace KelmoraAnimations;

public partial class Animal
{
    private const int BiteCount = 3;

    private PlayerInput? _input;
    private NetworkPlayerAnimator? _networkAnimator;

    /// <summary>Null offline.</summary>
    private NetworkPlayerAnimator? NetworkAnimator
    {
        get
        {
            // Returning before the lookup keeps offline play from logging a missing component as
            // an error.
            if (!LoadingSceneController.IsMultiplayerScene)
                return null;
            if ((_networkAnimator ??= Owner.Find<NetworkPlayerAnimator>()) is null)
                Log.Err("Network animator not found");
            return _networkAnimator;
        }
    }

    /// <summary>
    /// An animal without a PlayerInput counts as not attacking, so its triggers are not held back.
    /// </summary>
    private bool IsInAttack => (_input ??= Owner.Find<PlayerInput>())?.IsAttacking == true;

    private void LinkAnimator()
    {
        // These two go on after death, so that an animal killed in the air comes down before it lies still.
        _animator.SetBool(HashIDsAnimal.Fall, fall);
        _animator.SetBool(HashIDsAnimal.Swim, swim);
        if (Death)
        {
            PlayDeath();
            return;
        }
        WriteParameters();
        FireTriggers();
    }

    private void WriteParameters()
    {
        _animator.SetFloat(HashIDsAnimal.Vertical, speed);
        _animator.SetFloat(HashIDsAnimal.Horizontal, direction);
        _animator.SetFloat(HashIDsAnimal.Slope, slope);
        _animator.SetBool(HashIDsAnimal.Shift, Shift);
        _animator.SetBool(HashIDsAnimal.Stand, Stand);
        _animator.SetBool(HashIDsAnimal.Jump, Jump);
        _animator.SetBool(HashIDsAnimal.Attack1, Attack1);
        _animator.SetBool(HashIDsAnimal.Damaged, Damaged);
        _animator.SetBool(HashIDsAnimal.Stunned, Stun);
        _animator.SetBool(HashIDsAnimal.Action, Action);
        _animator.SetInt(HashIDsAnimal.IDAction, ActionID);
        _animator.SetInt(HashIDsAnimal.IDInt, idInt);
    }

    private void FireTriggers()
    {
        if (Attack1 && !IsInAttack)
        {
            // This replaces the idInt that WriteParameters has just written, so it must come after
            // that call; offline idInt itself picks the bite.
            if (LoadingSceneController.IsMultiplayerScene)
                _animator.SetInt(HashIDsAnimal.IDInt, Dice.Range(1, BiteCount + 1));
            _animator.SetTrigger(HashIDsAnimal.OnAttack);
            // Reading the number back from the animator sends the bite really in force, whether
            // drawn here or taken from idInt.
            AttackRpc(_animator.GetInt(HashIDsAnimal.IDInt));
        }
        if (Attack2 && !IsInAttack)
        {
            _animator.SetTrigger(HashIDsAnimal.OnAttack2);
            Attack2Rpc();
        }
        if (Jump && !IsInAttack)
        {
            _animator.SetTrigger(HashIDsAnimal.OnJump);
            JumpRpc();
        }
        if (Action)
        {
            _animator.SetTrigger(HashIDsAnimal.OnAction);
            ActionRPC(ActionID);
        }
    }

    private void PlayDeath()
    {
        // LinkAnimator calls this each frame while Death is set. The next state counts too,
        // because during the blend into death the current one still has its old tag, and the
        // trigger and the network call would be repeated.
        if (_animator.Current.Tag == AnimalTags.Death || _animator.Next.Tag == AnimalTags.Death)
            return;
        _animator.SetTrigger(HashIDsAnimal.Death);
        // WriteParameters no longer runs after death, so without these zeros the animator would
        // keep its last walking values.
        _animator.SetFloat(HashIDsAnimal.Vertical, 0f);
        _animator.SetFloat(HashIDsAnimal.Horizontal, 0f);
        DeathRpc();
    }

    // What the other players' copies are told, online only.

    private void AttackRpc(int id) => NetworkAnimator?.OnAttackRpc(id);

    private void Attack2Rpc() => NetworkAnimator?.OnAttack2Rpc();

    private void JumpRpc() => NetworkAnimator?.OnJumpRpc();

    private void ActionRPC(int actionId) => NetworkAnimator?.OnActionRpc(actionId);

    private void DeathRpc() => NetworkAnimator?.OnDeathRpc();
}
