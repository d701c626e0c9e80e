namespace Vantoro;

/// <summary>Asks for a teleport when anything that its trigger senses enters it.</summary>
public sealed class TeleportTrigger : Component, ITriggerEnter
{
    public Location Destination;

    public static event Action<Location>? OnTeleportTriggered;

    // Another player's animal is on the same layer, and must not send this one away.
    public void OnEntered(Collider other)
    {
        if (other.Owner.Root.Find<NetworkView>() is not { IsMine: false })
            OnTeleportTriggered?.Invoke(Destination);
    }
}
