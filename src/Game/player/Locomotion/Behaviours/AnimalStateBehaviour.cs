namespace KelmoraAnimations;

/// <summary>What the state behaviours of an <see cref="Animal"/> share: its parts, and the test for a remote copy.</summary>
public abstract class AnimalStateBehaviour : StateBehaviour
{
    private NetworkView? _playerController;
    private bool _inited;

    public void Init(Animator animator)
    {
        if (_inited || !LoadingSceneController.IsMultiplayerScene)
            return;
        _inited = true;
        _playerController = animator.Owner.Find<NetworkView>();
        if (_playerController is null)
            LogManager.GetLogger(GetType().Name).Err("Player controller not found");
    }

    /// <summary>The copy of another player's animal is moved by its owner.</summary>
    public bool ShouldSkip() => LoadingSceneController.IsMultiplayerScene && _playerController?.IsMine != true;

    protected static void Constrain(Animator animator, BodyConstraints constraints) =>
        animator.Owner.Find<Body>()?.Constraints = constraints;

    /// <summary>Whether the state is fading out. Its successor has taken charge of the body by then.</summary>
    protected static bool IsBeingLeft(Animator animator, StateInfo state) =>
        animator.IsInTransition && animator.Next != state;

    /// <summary>The animal, unless it is missing or another player's.</summary>
    protected Animal? OwnAnimal(Animator animator)
    {
        Init(animator);
        return ShouldSkip() ? null : animator.Owner.Find<Animal>();
    }
}
