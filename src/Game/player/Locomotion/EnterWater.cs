/*
 * Sorts whatever crosses the trigger into player, water system or home cub, in that order, and the
 * first match decides what happens. For the player, entering closes the action panels, ends a run
 * and sends the animal a message, and leaving opens panels again. A static count of entries
 * answers whether the player is in water.
 */
namespace KelmoraAnimations;

/// <summary>On the trigger of a body of water: tells those who wade in and out.</summary>
public sealed class EnterWater : Component, ITriggerEnter, ITriggerExit
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(EnterWater));

    /// <summary>
    /// Shared by all instances, so that crossing between overlapping waters counts 1, 2, 1 and the
    /// player is held throughout.
    /// </summary>
    private static int _watersHoldingPlayer;

    private static bool IsCarrying => RpgPlayerController.Instance is { IsGrabbing: true };

    /// <summary>The player's animal is in a body of water, wading or swimming.</summary>
    public static bool HoldsPlayer => _watersHoldingPlayer > 0;

    public void OnEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Owner.Root))
            OnPlayerEntered(other.Owner.Root);
        else if (RpgUtils.IsWaterSystem(other.Owner, out AbstractWaterSystem? system))
            system.OnEnterAction();
        else if (RpgUtils.IsHomeCub(other.Owner))
            other.Owner.Get<CubController>().Swim();
    }

    public void OnLeft(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Owner.Root))
            OnPlayerLeft();
        else if (RpgUtils.IsWaterSystem(other.Owner, out AbstractWaterSystem? system))
            system.OnExitAction();
        else if (RpgUtils.IsHomeCub(other.Owner))
            other.Owner.Get<CubController>().WalkOrRun();
    }

    private static void OnPlayerEntered(SceneObject player)
    {
        _watersHoldingPlayer++;
        if (IsCarrying)
            GrabNGUIController.Instance?.Close();
        else
            HomeActionsNGUIController.Instance?.Close();
        // Reached only while the run toggle is on, so a player who walks in is not toggled.
        if (RpgPlayerController.Instance is { RPGSYS.IsRunning: true })
            GeneralActions.Instance?.ToggleRunningState();
        ActionButtonsNGUIController.Instance?.Close();
        player.Send(nameof(Animal.EnterWater), true);
    }

    private static void OnPlayerLeft()
    {
        // Stops at 0: an exit without a counted entry would otherwise leave -1, and the next entry
        // would bring only 0, which reads as dry.
        _watersHoldingPlayer = Math.Max(_watersHoldingPlayer - 1, 0);
        Log.Info("The player left the water");
        // Carrying is checked anew here, so the panel that opens can differ from the one closed on
        // entry.
        if (IsCarrying)
            GrabNGUIController.Instance?.Open();
        else
            HomeActionsNGUIController.Instance?.Open();
        ActionButtonsNGUIController.Instance?.Open();
    }
}
