/*
 * Passes a collider's entry or exit on to the subclass only while a local player controller exists
 * and RpgUtils.IsPlayer accepts the collider's owner, so the handlers get a controller that is not
 * null.
 */
namespace Vantoro;

/// <summary>On a trigger that only the local player's animal sets off.</summary>
public abstract class PlayerZone : Component, ITriggerEnter, ITriggerExit
{
    public void OnEntered(Collider other)
    {
        if (RpgPlayerController.Instance is { } player && RpgUtils.IsPlayer(other.Owner))
            OnPlayerEntered(player);
    }

    public void OnLeft(Collider other)
    {
        if (RpgPlayerController.Instance is { } player && RpgUtils.IsPlayer(other.Owner))
            OnPlayerLeft(player);
    }

    protected abstract void OnPlayerEntered(RpgPlayerController player);

    protected virtual void OnPlayerLeft(RpgPlayerController player) { }
}
