/*
 * Starts the pounce once the side camera has arrived or its approach time is up.
 */
namespace Vantoro;

public sealed class PounceAttackCamera : AbstractAttackCamera
{
    protected override void CameraFocused() => RpgPlayerController.Instance?.StartPounceAttack();
}
