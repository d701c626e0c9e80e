namespace KelmoraAnimations;

/// <summary>Offers an action to the animal that stands in its trigger.</summary>
public sealed class ActionZone : Component, ITriggerEnter, ITriggerStay, ITriggerExit, ICheckable
{
    private const int NoAction = -1;

    public Actions? actionsToUse;
    public int ID;

    /// <summary>The row of <see cref="actionsToUse"/> that <see cref="ID"/> comes from.</summary>
    public int index;

    public bool HeadOnly;

    public void OnEntered(Collider other) => OnStaying(other);

    public void OnStaying(Collider other)
    {
        if (!HeadOnly || other.Owner.Name.Contains("Head"))
            Offer(other, ID);
    }

    public void OnLeft(Collider other) => Offer(other, NoAction);

    public IEnumerable<string> FindFaults() =>
        actionsToUse is null || actionsToUse.actions.ElementAtOrDefault(index)?.ID == ID
            ? []
            : [$"row {index} of its actions does not have the ID {ID}"];

    private static void Offer(Collider to, int id) => to.Owner.Root.Send(nameof(Animal.ActionEmotion), id);
}
