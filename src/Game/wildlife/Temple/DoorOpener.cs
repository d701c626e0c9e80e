namespace Vantoro;

/// <summary>Swings a pair of doors open, for good, when the player first comes near.</summary>
public sealed class DoorOpener : PlayerZone
{
    // Each turn is a share of what is left, which alone would never come to an end.
    private const float NearlyOpen = 0.05f;

    [Authored]
    public SceneObject leftDoor = null!;

    [Authored]
    public SceneObject rightDoor = null!;

    public float leftAngle;
    public float rightAngle;

    private bool _isOpened;

    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        if (_isOpened)
            return;
        _isOpened = true;
        GlobalAudioManager.PlaySound(AudioClipsKeys.TombStoneSliding);
        StartRoutine(Swing(leftDoor, leftAngle));
        StartRoutine(Swing(rightDoor, rightAngle));
    }

    private static IEnumerator Swing(SceneObject door, float remaining)
    {
        while (MathF.Abs(remaining) > NearlyOpen)
        {
            float turn = remaining * Calc.Clamp01(Time.Delta);
            door.Turn(0f, turn, 0f);
            remaining -= turn;
            yield return null;
        }
    }
}
