/*
 * Moves the bar each frame: UpdateProgressBar calls Rise while a finger is down and Fall
 * otherwise. When Rise reaches 1 it rewards the play and sets isBarCompleted, which shuts out
 * touches until Fall has brought the bar down to 0.
 */
namespace Vantoro;

/// <summary>The play close-up: stroking fills a bar, which must run down before it can be filled again.</summary>
public sealed class HappinessInteractionCameraController : FlyingCamera
{
    /// <summary>
    /// At a third a second, filling from 0.3 takes about 2.1 seconds and draining from 1 about 3.
    /// </summary>
    private const float StartProgress = 0.3f;

    public float happinnessDelta = 1f / 3f;
    public float sessionProgress = StartProgress;
    public bool isBarCompleted;

    [Authored]
    public ParticleEmitter particles = null!;

    public event Action? OnProgressBarCompleted;

    private static bool WaitsForTouch => !CoreConfig.IS_DESCKTOP;

    protected override void OnUpdate() => UpdateProgressBar();

    protected override void OnDisabled()
    {
        particles.Owner.SetActive(false);
        (isBarCompleted, sessionProgress) = (false, StartProgress);
    }

    private void UpdateProgressBar()
    {
        // Without touch input nothing rises; only a completed bar is still run down.
        if (CubesManager.Instance?.CubController is not { } cub || !(WaitsForTouch || isBarCompleted))
            return;
        if (!isBarCompleted && Pointer.Touches.Length > 0)
            Rise(cub);
        else
            Fall(cub);
        CubInteractionNGUIController.Instance?.SetProgressBarHappiness(sessionProgress);
    }

    private void Rise(CubController cub)
    {
        cub.Joy();
        sessionProgress += happinnessDelta * Time.Delta;
        if (sessionProgress < 1f)
            return;
        particles.Owner.SetActive(true);
        particles.Restart();
        cub.EndJoy(true);
        JoyNGUIController.Instance?.JoyCompleted();
        isBarCompleted = true;
        OnProgressBarCompleted?.Invoke();
    }

    private void Fall(CubController cub)
    {
        // Tested before subtracting, so the lock opens one frame after the bar has run out.
        if (sessionProgress <= 0f)
        {
            isBarCompleted = false;
            return;
        }
        // For a completed bar, Rise has already ended the joy.
        if (!isBarCompleted)
            cub.EndJoy(false);
        sessionProgress -= happinnessDelta * Time.Delta;
    }
}
