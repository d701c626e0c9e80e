namespace KelmoraAnimations;

/// <summary>On the trigger of a body of water: tells those who wade in and out.</summary>
public sealed class EnterWater : Component, ITriggerEnter, ITriggerExit
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(EnterWater));

    private static bool IsCarrying => RpgPlayerController.Instance is { IsGrabbing: true };

    public void OnEntered(Collider other)
    {
        if (!IsPlayer(other))
            return;
        if (IsCarrying)
            GrabNGUIController.Instance?.Close();
        if (RpgPlayerController.Instance is { RPGSYS.IsRunning: true })
            GeneralActions.Instance?.ToggleRunningState();
        ActionButtonsNGUIController.Instance?.Close();
        other.Owner.Root.Send(nameof(Animal.EnterWater), true);
    }

    public void OnLeft(Collider other)
    {
        if (!IsPlayer(other))
            return;
        Log.Info("The player left the water");
        if (IsCarrying)
            GrabNGUIController.Instance?.Open();
        ActionButtonsNGUIController.Instance?.Open();
    }

    private static bool IsPlayer(Collider other) => other.Owner.Root == RpgPlayerController.Instance?.Owner;
}
