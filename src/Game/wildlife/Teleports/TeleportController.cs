/*
 * Answers the triggers' requests by sending the player to the first point with the wanted
 * location.
 */
namespace Vantoro;

/// <summary>Knows where the teleports of its scene end.</summary>
public sealed class TeleportController : Component
{
    public List<TeleportPoint> Points = [];

    public void OnTeleportTriggered(Location dest)
    {
        if (Points.Find(point => point.location == dest) is { } point)
            RpgPlayerController.Instance?.TeleportTo(point);
        else
            Log.ErrF("No teleport point for {0}", dest);
    }

    protected override void OnStart() => TeleportTrigger.OnTeleportTriggered += OnTeleportTriggered;

    /// <summary>
    /// The event is static and outlives the scene, so without this it would go on calling a
    /// destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => TeleportTrigger.OnTeleportTriggered -= OnTeleportTriggered;
}
