/*
 * Plays on a source of its own, outside the channels of AudioManager, so StopAllSounds there does
 * not end it.
 */
namespace Vantoro;

/// <summary>A scene's music. It fades in, and follows the profile's music level.</summary>
public sealed class MusicPlayer : Component
{
    private const float FadeInSeconds = 1.5f;
    private const string MusicGroup = "music";

    [Authored]
    private Sound _music = null!;

    private AudioSource _source = null!;
    private float _fade;

    protected override void OnWake() =>
        _source = Owner.Add<AudioSource>(source =>
            (source.Clip, source.Loops, source.Volume, source.PlaysWhenEnabled, source.Group) = (
                _music,
                true,
                0f,
                true,
                MusicGroup
            )
        );

    protected override void OnUpdate()
    {
        // Reaches 1 after 1.5 seconds and stays there; at 0.75 seconds, a music level of 0.8 gives
        // a volume of 0.4.
        _fade = Calc.Clamp01(_fade + Time.RealDelta / FadeInSeconds);
        _source.Volume = RpgData.MusicLevel * _fade;
    }
}
