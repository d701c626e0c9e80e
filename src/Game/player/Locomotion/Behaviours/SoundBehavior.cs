/*
 * Finds the root's audio source on entry and keeps it for the later callbacks. Depending on two
 * flags, a sound starts on entry, after the state's normalized time has passed a mark, or both;
 * leaving stops it.
 */
namespace KelmoraAnimations;

/// <summary>Plays one of some sounds on the audio source of the animal's root object, for as long as a state lasts.</summary>
public sealed class SoundBehavior : StateBehaviour
{
    public Sound[] sounds = [];
    public bool playOnEnter = true;
    public bool playOnTime;
    public float NormalizedTime = 0.5f;
    public float pitch = 1f;
    public float volume = 1f;

    private AudioSource? _audio;

    public override void OnEntered(Animator animator, StateInfo state)
    {
        _audio = animator.Owner.Root.Find<AudioSource>();
        if (playOnEnter)
            PlaySound();
    }

    public override void OnUpdated(Animator animator, StateInfo state)
    {
        // Updates go on after the mark, so the check for silence keeps them from restarting a
        // sound that still plays; when it ends, the next update picks another.
        if (playOnTime && state.NormalizedTime > NormalizedTime && _audio is { IsPlaying: false })
            PlaySound();
    }

    public override void OnLeft(Animator animator, StateInfo state) => _audio?.Stop();

    private void PlaySound()
    {
        if (_audio is not { Enabled: true } || sounds.Length == 0)
            return;
        (_audio.Clip, _audio.Pitch, _audio.Volume) = (Dice.Pick(sounds), pitch, volume);
        _audio.PlayOver();
    }
}
