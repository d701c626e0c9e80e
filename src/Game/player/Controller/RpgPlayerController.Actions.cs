namespace Vantoro;

// Eating, drinking and resting. Each asks for its animation, which the next physics step hands to the input adapter.
public sealed partial class RpgPlayerController
{
    private const float TurnToCorpseRate = 8f;

    private bool _layDown;
    private bool _eat;
    private bool _sleep;
    private bool _roar;
    private Eatable? _eatTarget;

    // Every body that the player stands at; the first is offered, and the next one once it is gone.
    private readonly List<Eatable> _eatablesInReach = [];
    private Quaternion _targetRotationToCorpse;
    private bool _isRotateToCorpse;

    public event Action<bool>? OnEatableTriggered;

    public void LayDown() => _layDown = true;

    public void Sleep() => _sleep |= !BEHAVIOR.IsSleeping;

    public void Roar() => _roar |= !BEHAVIOR.IsRoaring;

    public void RegisterEatableObject(Eatable eatable)
    {
        if (!_eatablesInReach.Contains(eatable))
            _eatablesInReach.Add(eatable);
        if (_eatTarget.Exists())
            return;
        _eatTarget = eatable;
        if (!IsGrabbing)
            OnEatableTriggered?.Invoke(true);
    }

    public void UnregisterEatableObject(Eatable eatable)
    {
        _eatablesInReach.Remove(eatable);
        if (_eatTarget == eatable)
            ClearEatTarget();
        if (_eatTarget.Exists())
            return;
        _eatablesInReach.RemoveAll(static other => !other.Exists());
        if (_eatablesInReach.Find(static other => other.IsLive) is { } next)
            RegisterEatableObject(next);
    }

    public void Eat()
    {
        Drink();
        _pets.ForEach(static pet => pet.Eat());
        if (_eatTarget.OrNull()?.RootGO is not { } prey || prey.Find<CubIdHolder>() is not null)
            return;
        Vector3 toPrey = (BodyOf(prey).Position - Owner.Position).Flat().Unit();
        (_isRotateToCorpse, _targetRotationToCorpse) = (toPrey != Vector3.Zero, Rotations.Looking(toPrey));
    }

    public void Drink() => (_eat, _isRotateToCorpse) = (true, false);

    public void EndEat()
    {
        _isRotateToCorpse = false;
        _pets.ForEach(static pet => pet.EndEating());
    }

    public void EndDrink() => _isRotateToCorpse = false;

    /// <summary>Pays for the prey at hand and consumes it. Prey that has gone meanwhile pays nothing.</summary>
    public void OnEatCompleted()
    {
        if (_eatTarget is not { IsDoomed: false } meal)
        {
            EndEat();
            return;
        }
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.EatQuestKey);
        IdlePets();
        EatEnemy();
        EndEat();
        if (GrabTarget == meal.RootGO)
            OnGrabbableTriggered?.Invoke(false);
        meal.OnEaten();
        ClearEatTarget();
    }

    public void EatEnemy()
    {
        CheckLookAt();
        DrinkWater();
    }

    /// <summary>The reward for a drink, and for a meal too.</summary>
    public void DrinkWater()
    {
        RPGSYS.IncXp(STATS.rewardXp);
        AddMana(STATS.rewardMana);
        LS.incHealth(STATS.rewardHealth);
        RewardLabelsSystem.Show(Owner, STATS.rewardMana, STATS.rewardHealth, STATS.rewardXp);
    }

    // A dead animal may have fallen well away from its object's place.
    private static SceneObject BodyOf(SceneObject prey) =>
        prey.FindInChildren<ModelView>() is { Model.Skeleton: { } skeleton } view
            ? BoneAnchor.On(view, skeleton.Bones[0].Name)
            : prey;

    private void ClearEatTarget()
    {
        _eatTarget = null;
        OnEatableTriggered?.Invoke(false);
    }

    private void TurnToCorpse()
    {
        if (_isRotateToCorpse)
            Owner.Rotation = Rotations.Slerp(Owner.Rotation, _targetRotationToCorpse, Time.Delta * TurnToCorpseRate);
    }

    private void HandOverRequests()
    {
        if (_layDown)
            BEHAVIOR.LayDown();
        if (_eat)
            BEHAVIOR.Eat();
        if (_grab)
            BEHAVIOR.Grab();
        if (_roar)
            BEHAVIOR.Roar();
        if (_sleep)
            BEHAVIOR.Sleep();
        _slashAttack = _layDown = _eat = _roar = _sleep = false;
    }
}
