/*
 * Stages a cub's close-ups: PlayWithCub switches the camera of the interaction at once, while
 * ConfigCub waits for the end of the frame before PlaceCub pins the cub to its place or sends it
 * roaming.
 */
namespace Vantoro;

public sealed partial class CubController
{
    [Authored]
    public SceneObject PlayCamera = null!;

    [Authored]
    public SceneObject FeedCamera = null!;

    [Authored]
    public SceneObject TreatCamera = null!;

    public bool InteractWithCub { get; set; }

    public void PlayWithCub(bool state, CubesInteraction interaction)
    {
        // Also cancels a ConfigCub still waiting from an earlier call, which would otherwise place
        // the cub by an outdated state.
        StopAllRoutines();
        StartRoutine(ConfigCub(state));
        TurnCamera(state, interaction);
        if (state)
            Idle();
        else
            UpdateEmotion();
    }

    public void PlaceCub(bool state)
    {
        SetFree(!state);
        if (!state)
        {
            // Does nothing while InteractWithCub is still true, so that has to be cleared first.
            ChangeDestination();
            UpdateEmotion();
        }
        else if (CubesManager.Instance?.GetFeedDestination() is { } place)
        {
            Utils.AssignTransformNoScale(Owner, place.Owner);
        }
    }

    private IEnumerator ConfigCub(bool isInteracting)
    {
        _animator.Rewind();
        yield return Wait.EndOfFrame;
        PlaceCub(isInteracting);
    }

    private void TurnCamera(bool state, CubesInteraction interaction)
    {
        SceneObject camera = interaction switch
        {
            CubesInteraction.PLAY => PlayCamera,
            CubesInteraction.FEED => FeedCamera,
            _ => TreatCamera,
        };
        camera.SetActive(state);
    }
}
