/*
 * Counts feeding progress and has the current cub chew for each piece that FeedNGUIController
 * reports eaten, as long as the camera is enabled.
 */
namespace Vantoro;

/// <summary>The feeding close-up.</summary>
public sealed class FeedCameraController : FlyingCamera
{
    private const float ProgressAfterSession = 0.3f;

    public float sessionProgress = 0.34f;
    public float sessionProgressDelta = 0.5f;

    [Authored]
    public Template particles = null!;

    public override void OnEnableCallBack()
    {
        CubInteractionNGUIController.Instance?.SetProgressBarHappiness(sessionProgress);
        FeedNGUIController.Instance?.OnEat += OnEat;
        FeedNGUIController.Instance?.InitMeatSprite();
    }

    protected override void OnDisabled()
    {
        // A later session starts from this value, not from the one the field began with.
        sessionProgress = ProgressAfterSession;
        FeedNGUIController.Instance?.OnEat -= OnEat;
    }

    private void OnEat()
    {
        sessionProgress += sessionProgressDelta * Time.Delta;
        // Progress has been counted by now, with or without a cub to chew.
        if (CubesManager.Instance?.CubController is not { } cub)
            return;
        cub.Chew();
        if (sessionProgress >= 1f)
            particles.Spawn(cub.Owner.Position, Quaternion.Identity);
    }
}
