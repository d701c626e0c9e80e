/*
 * Shows the call to get ready for 1.5 real seconds of play once the camera is in place, then
 * starts the slash and opens the swipe panel.
 */
namespace Vantoro;

public sealed class SlashAttackSideCamera : AbstractAttackCamera
{
    private const float GetReadySeconds = 1.5f;

    protected override void CameraFocused() => StartRoutine(StartSlash());

    // A slash that ends early must not bring its slow motion afterwards.
    protected override void OnDisabled() => StopAllRoutines();

    private static IEnumerator StartSlash()
    {
        SlashAttackNGUIController.Instance?.GetReadyMessage.SetActive(true);
        // If the camera is disabled during this wait, nothing below runs.
        yield return ComboClock.Seconds(GetReadySeconds);
        SlashAttackNGUIController.Instance?.GetReadyMessage.SetActive(false);
        RpgPlayerController.Instance?.StartSlashAttack();
        SlashAttackNGUIController.Instance?.SlashAttack.SetActive(true);
    }
}
