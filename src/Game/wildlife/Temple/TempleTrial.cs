/*
 * Begin starts the countdown and listens for its end. After that either OnWaveCleared or OnTimeUp
 * settles the trial, whichever comes first, and both go through End. _isInTime is false from then
 * on, so a wave cleared too late brings no treasure.
 */
namespace Vantoro;

/// <summary>Sets a wave of guardians against the countdown. Whoever clears it in time finds the temple's treasure.</summary>
public sealed class TempleTrial : Component
{
    [Authored]
    private int _seconds = 90;

    [Authored]
    private Template _treasure = null!;

    [Authored]
    private Template _wonLabel = null!;

    [Authored]
    private Template _lostLabel = null!;

    private SceneObject? _lastTreasure;
    private bool _isInTime;

    public void Begin()
    {
        _isInTime = true;
        // A treasure left from the last trial goes when a new one begins.
        _lastTreasure.OrNull()?.Destroy();
        GlobalAudioManager.PlaySound(AudioClipsKeys.Danger);
        TempleCountdown.Instance?.OnCountdownFinish += OnTimeUp;
        TempleCountdown.Instance?.StartCoundown(_seconds);
    }

    public void OnWaveCleared()
    {
        if (!_isInTime)
            return;
        End(_wonLabel);
        TempleCountdown.Instance?.StopCountdown();
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
        _lastTreasure = _treasure.Spawn(Owner.Position, Quaternion.Identity);
    }

    private void OnTimeUp() => End(_lostLabel);

    private void End(Template label)
    {
        _isInTime = false;
        // Without this each Begin would add another handler, and one timeout would be announced
        // several times.
        TempleCountdown.Instance?.OnCountdownFinish -= OnTimeUp;
        if (RpgPlayerController.Instance is { } player)
            RpgUtils.SpawnTMProLabelOverObject(player.Owner, label);
    }
}
