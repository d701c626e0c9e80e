namespace KelmoraAnimations;

/// <summary>On the trigger of a body of water: tells those who wade in and out.</summary>
public sealed class EnterWater : Component, ITriggerEnter, ITriggerExit
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(EnterWater));

    public void OnEntered(Collider other)
    {
        if (!IsPlayer(other))
            return;
        if (RpgPlayerController.Instance is { RPGSYS.IsRunning: true })
            GeneralActions.Instance?.ToggleRunningState();
        other.Owner.Root.Send(nameof(Animal.EnterWater), true);
    }

    public void OnLeft(Collider other)
    {
        if (IsPlayer(other))
            Log.Info("The player left the water");
    }

    private static bool IsPlayer(Collider other) => other.Owner.Root == RpgPlayerController.Instance?.Owner;
}
