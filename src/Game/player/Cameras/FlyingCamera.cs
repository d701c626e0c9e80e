/*
 * Each time the component is enabled, a routine carries its object from the start pose to the
 * finish pose, one step a frame.
 */
namespace Vantoro;

/// <summary>Flies from one marked pose to another whenever it is switched on.</summary>
public class FlyingCamera : Component
{
    public float transitionDuration = 2.5f;

    [Authored]
    public SceneObject start = null!;

    [Authored]
    public SceneObject finish = null!;

    public virtual void OnEnableCallBack() { }

    protected override void OnEnabled()
    {
        StartRoutine(Transition());
        OnEnableCallBack();
    }

    private IEnumerator Transition()
    {
        for (float t = 0f; t < 1f; )
        {
            // The step is added before the pose is set, so the last pass runs with t at or just
            // past 1.
            t += Time.Delta * Time.Scale / transitionDuration;
            Owner.Position = Vectors.Lerp(start.Position, finish.Position, t);
            Owner.Rotation = Rotations.Slerp(start.Rotation, finish.Rotation, t);
            yield return null;
        }
    }
}
