/*
 * Keeps the pet's state alike in every player's room. A newly created copy takes its skin from the
 * room's properties and asks the others for the rest; the owner answers with place, state and
 * target. From then on the owner sends only changes of state, and OnUpdate in each copy works out
 * the flight from them.
 */
namespace Vantoro;

// The owner decides and tells every copy, its own too; each copy then flies by itself. Offline the calls stay here.
public sealed partial class DecorPetAi
{
    /// <summary>The room property that holds this pet's skin.</summary>
    public string SkinProperty => FormattableString.Invariant($"pet_skin_{View.Id}");

    /// <summary>The owner answers each newcomer's request for the pet's state at most this often.</summary>
    private const double AnswerInterval = 1;

    private readonly AnswerLimit _stateAnswers = new(AnswerInterval);

    private bool IsMultiplayerDummy => MultiplayerUtils.IsMultiplayer() && !IsMine;

    protected override void OnNetworkCreated()
    {
        if (!IsMultiplayerDummy)
            return;
        // PetController sends the player's view id along when it creates the pet. If that view is
        // gone, _pc stays null and PlayerPlace falls back to the pet's own place.
        if (View.CreationData is [int avatar, ..])
            _pc = Rooms.FindView(avatar)?.Owner;
        Skins.Set(Rooms.Properties.GetValueOrDefault(SkinProperty) as int? ?? 0);
        View.Call(nameof(AskPetState), CallTarget.Others);
    }

    protected override void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed)
    {
        if (IsMultiplayerDummy && changed.GetValueOrDefault(SkinProperty) is int skin)
            Skins.Set(skin);
    }

    private void ChasePlayer() => View.Call(nameof(ChasePlayerRpc), CallTarget.All);

    private void SetNewTarget(Vector3 target) => View.Call(nameof(SetNewTargetRpc), CallTarget.All, target);

    /// <summary>
    /// Each copy gets here by its own flight and goes idle without waiting for word, but only the
    /// owner tells the others. The full Delay starts again here, so Hover waits 5 seconds before
    /// the next move.
    /// </summary>
    private void ReachTarget()
    {
        (_currentState, _timerBeforeMove) = (PetState.Idle, Delay);
        if (!IsMultiplayerDummy)
            View.Call(nameof(TargetReachedRpc), CallTarget.All);
    }

    [RemoteCall(Caller.Owner)]
    internal void ChasePlayerRpc() => _currentState = PetState.ChasingPlayer;

    [RemoteCall(Caller.Owner)]
    internal void SetNewTargetRpc(Vector3 target) => (_currentState, _target) = (PetState.MovingToTarget, target);

    [RemoteCall(Caller.Owner)]
    internal void TargetReachedRpc() => _currentState = PetState.Idle;

    [RemoteCall(Caller.Anyone)]
    internal void AskPetState(CallInfo info)
    {
        if (IsMine && _stateAnswers.MayAnswer(info))
            View.Call(nameof(SetStateRpc), CallTarget.Others, _currentPos, _currentState, _target);
    }

    [RemoteCall(Caller.Owner)]
    internal void SetStateRpc(Vector3 position, PetState state, Vector3 target) =>
        (_currentPos, _currentState, _target) = (position, state, target);
}
