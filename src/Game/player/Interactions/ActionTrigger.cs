/*
 * Makes itself the current zone when the player enters, and clears that when the player leaves,
 * raising an event each time. ActionButton later calls InvokeActions, whose triggerAction
 * listeners carry out the action itself.
 */
namespace Vantoro;

/// <summary>A zone that offers one action on the scene's <see cref="ActionButton"/>.</summary>
[Requires(typeof(Collider))]
public sealed class ActionTrigger : PlayerZone
{
    public bool takesTime;
    public float timeRequired;
    public string actionName = "";

    /// <summary>The zone that the player is in.</summary>
    public static ActionTrigger? CurrentTrigger
    {
        get => field.OrNull();
        private set;
    }

    public EventBinding onTriggerEnter { get; } = new();
    public EventBinding onTriggerExit { get; } = new();
    public EventBinding triggerAction { get; } = new();

    public void InvokeActions() => triggerAction.Raise();

    protected override void OnWake() => Owner.Get<Collider>().IsTrigger = true;

    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        // Set before the event is raised, so its listeners already see this zone as current.
        CurrentTrigger = this;
        onTriggerEnter.Raise();
        // Without an ActionButton the zone still raises its events.
        ActionButton.Instance?.SetText(actionName);
        ActionButton.Instance?.ShowButton();
    }

    protected override void OnPlayerLeft(RpgPlayerController player)
    {
        CurrentTrigger = null;
        onTriggerExit.Raise();
        ActionButton.Instance?.HideButton();
    }
}
