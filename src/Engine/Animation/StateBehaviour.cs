namespace Sarvoki.Engine;

/// <summary>
/// Game code that belongs to a state or sub-machine. Each animator has its own copy. On a sub-machine, the state
/// callbacks come for every state inside it.
/// </summary>
public abstract class StateBehaviour : IContentType
{
    public virtual void OnEntered(Animator animator, StateInfo state) { }

    /// <summary>Each frame while the state is the current or the next one.</summary>
    public virtual void OnUpdated(Animator animator, StateInfo state) { }

    /// <summary>When the state's successor has faded in, while it is still <see cref="Animator.Next"/>.</summary>
    public virtual void OnLeft(Animator animator, StateInfo state) { }

    public virtual void OnMachineEntered(Animator animator) { }

    public virtual void OnMachineLeft(Animator animator) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}

/// <summary>A state as it plays. The default value stands for no state.</summary>
/// <param name="NormalizedTime">0 at the start and 1 at the end; it goes on rising after that.</param>
public readonly record struct StateInfo(string? Name, string? Tag, float NormalizedTime);

/// <summary>A component beside an animator that takes its root motion, which would otherwise move the object.</summary>
public interface IRootMotionReceiver
{
    void OnRootMotion(Vector3 worldShift, float turnDegrees);
}
