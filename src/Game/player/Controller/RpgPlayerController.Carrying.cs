/*
 * Handles what the player carries in its mouth. Registering and unregistering keep the list of
 * things in reach and offer one of them through OnGrabbableTriggered. Grab starts a routine that
 * sets _grab, which the animation request reads, waits for the head to go down, and then attaches
 * or releases the thing. IsGrabbing is already true during the descent of a take and stays so
 * until FinishDrop; a thing on its way out moves from _grabTarget to _beingDropped.
 */
namespace Vantoro;

public sealed partial class RpgPlayerController
{
    /// <summary>How long the head takes to reach the ground.</summary>
    private const float GrabDelay = 0.6f;

    [Authored]
    public SceneObject MouthParent = null!;

    private bool _grab;
    private Grabbable? _grabTarget;
    private Grabbable? _beingDropped;
    private Routine? _mouthWork;

    // Every portable thing that the player stands at; the first is offered, and the next one once it is gone.
    private readonly List<Grabbable> _grabbablesInReach = [];

    public event Action<bool>? OnGrabbableTriggered;

    public bool IsGrabbing { get; private set; }

    /// <summary>What is held, or else what could be taken.</summary>
    public SceneObject? GrabTarget => _grabTarget.OrNull()?.RootGO;

    /// <summary>The head is on its way down, to take something or to put it down.</summary>
    public bool IsReaching => _grab;

    public void RegisterGrabbableObject(Grabbable grabbable)
    {
        if (!_grabbablesInReach.Contains(grabbable))
            _grabbablesInReach.Add(grabbable);
        // While something is held or on offer, a newcomer is merely listed.
        if (IsGrabbing || _grabTarget.Exists())
            return;
        _grabTarget = grabbable;
        OnGrabbableTriggered?.Invoke(true);
    }

    public void UnregisterGrabbableObject(Grabbable grabbable)
    {
        _grabbablesInReach.Remove(grabbable);
        if (IsGrabbing || _grabTarget.Exists() && _grabTarget != grabbable)
            return;
        _grabTarget = null;
        OnGrabbableTriggered?.Invoke(false);
        // Dead entries go first. The next live one is then offered by registering it again, so
        // listeners hear false and then true.
        _grabbablesInReach.RemoveAll(static other => !other.Exists());
        if (_grabbablesInReach.Find(static other => other.IsLive) is { } next)
            RegisterGrabbableObject(next);
    }

    /// <summary>Takes what is at hand, or puts down what is held.</summary>
    public void Grab()
    {
        // Ignoring a press during the descent keeps a second mouth routine from starting over the
        // first.
        if (IsReaching)
            return;
        if (IsGrabbing)
            _mouthWork = StartRoutine(DroppingWithDelay(GrabDelay));
        else if (_grabTarget.Exists())
            _mouthWork = StartRoutine(GrabbingWithDelay(_grabTarget, GrabDelay));
    }

    public void DropGrabbableImmideately()
    {
        if (!IsGrabbing)
            return;
        // Otherwise the waiting routine would wake later and attach or release the thing after
        // all.
        _mouthWork?.Stop();
        // A drop already under way has done its first half and needs just the second.
        if (_beingDropped is null)
        {
            BeginDrop();
            GrabNGUIController.Instance?.GrabButton.Swap();
        }
        FinishDrop();
    }

    private IEnumerator GrabbingWithDelay(Grabbable target, float delay)
    {
        if (_eatTarget.Exists())
            OnEatableTriggered?.Invoke(false);
        LookAtPos(target.Owner.Position);
        (IsGrabbing, _grab) = (true, true);
        yield return Wait.Seconds(delay);

        _grab = false;
        // The thing may be doomed during the wait. IsGrabbing is already true, so the immediate
        // drop runs and undoes the grab.
        if (target.IsDoomed)
        {
            DropGrabbableImmideately();
            yield break;
        }
        target.RootGO.SetParent(MouthParent);
        target.OnGrabbed();
    }

    private IEnumerator DroppingWithDelay(float delay)
    {
        BeginDrop();
        _grab = true;
        yield return Wait.Seconds(delay);
        FinishDrop();
    }

    private void BeginDrop()
    {
        // This must come before _grabTarget is cleared, since GrabTarget reads it. Other food,
        // whose offer was withdrawn at the grab, is offered again.
        if (_eatTarget.OrNull()?.RootGO == GrabTarget)
            _eatTarget = null;
        else if (_eatTarget.Exists())
            OnEatableTriggered?.Invoke(true);
        (_beingDropped, _grabTarget) = (_grabTarget, null);
        OnGrabbableTriggered?.Invoke(false);
    }

    private void FinishDrop()
    {
        (IsGrabbing, _grab) = (false, false);
        // A grab cut short before the thing reached the mouth has nothing to detach, and OnDropped
        // is skipped.
        if (_beingDropped.Exists() && _beingDropped.RootGO.Parent == MouthParent)
        {
            _beingDropped.RootGO.SetParent(null);
            _beingDropped.OnDropped();
        }
        _beingDropped = null;
    }
}
