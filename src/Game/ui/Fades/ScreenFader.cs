/*
 * Starts fades on one ImageFader for the whole game to use: FadeIn darkens the screen, FadeOut
 * clears it.
 */
namespace GameNGUI.Scripts;

/// <summary>Darkens and clears the whole screen.</summary>
public sealed class ScreenFader : Component
{
    private static readonly ILog Log = LogManager.GetLogger("ScreenFader");

    [Authored]
    private ImageFader _fader = null!;

    public static ScreenFader? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void FadeIn(float time)
    {
        _fader.SetFadeIn(time);
        // The fader switches itself off after each fade, so it is woken here, once its starting
        // alpha is set.
        _fader.Owner.SetActive(true);
    }

    public void FadeOut(float time)
    {
        _fader.SetFadeOut(time);
        _fader.Owner.SetActive(true);
    }

    protected override void OnWake()
    {
        // The first instance stays; a later one destroys itself and leaves Instance alone.
        if (Instance is null)
        {
            Instance = this;
            return;
        }
        Owner.Destroy();
        Log.Err("Another instance of ScreenFader destroyed");
    }
}
