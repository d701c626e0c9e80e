namespace Vantoro;

/// <summary>Round a point of the den: halts the animal that was heading there.</summary>
public sealed class HomeAITrigger : Component, ITriggerStay
{
    // Not only on entering: an animal with no other point chooses the one that it already stands at.
    public void OnStaying(Collider other)
    {
        if (other.Owner.Find<HomePetAI>() is { Goal: { } goal } animal && goal.Owner == Owner)
            animal.Arrive();
    }
}
