/*
 * Plays the hatching on two animators, pet and egg, which get the same triggers so that they stay
 * in step. The window first enables the view, then resets with a skin, shakes, and at last starts
 * the hatching.
 */
namespace Vantoro;

/// <summary>The egg in its nest and the pet inside it, filmed far from the world for the hatch window.</summary>
public sealed class HatchingController : Component
{
    /// <summary>
    /// The constants and method names given to nameof are also the trigger names in the animators,
    /// so renaming one here breaks its animation.
    /// </summary>
    private const string ResetHatching = nameof(ResetHatching);

    [Authored]
    private PetSkin _skin = null!;

    [Authored]
    private Animator _pet = null!;

    [Authored]
    private Animator _shakeAnimator = null!;

    [Authored]
    private Animator _egg = null!;

    [Authored]
    private Camera _renderCamera = null!;

    /// <summary>Shows what the camera sees.</summary>
    [Authored]
    private Sprite _picture = null!;

    public static HatchingController? I
    {
        get => field.OrNull();
        private set;
    }

    public void EnableView()
    {
        SetView(true);
        _picture.Texture = _renderCamera.Target;
    }

    public void DisableView() => SetView(false);

    public void Shake()
    {
        _shakeAnimator.SetTrigger(nameof(Shake));
        GlobalAudioManager.PlaySound(AudioClipsKeys.Jump);
    }

    public void ResetHatchingWithSkin(int id)
    {
        _skin.Set(id);
        Cue(ResetHatching);
    }

    public void StartHatching()
    {
        Cue(nameof(StartHatching));
        GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
    }

    protected override void OnStart()
    {
        I = this;
        DisableView();
    }

    private void Cue(string trigger)
    {
        _pet.SetTrigger(trigger);
        _egg.SetTrigger(trigger);
    }

    private void SetView(bool isOn)
    {
        _pet.Owner.SetActive(isOn);
        _egg.Owner.SetActive(isOn);
        _renderCamera.Owner.SetActive(isOn);
    }
}
