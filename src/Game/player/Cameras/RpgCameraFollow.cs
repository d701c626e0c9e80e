/*
 * Sets the pose afresh in each late update; the offset is added along the world's axes, so it does
 * not turn with the target.
 */
namespace Vantoro;

/// <summary>Follows its target at a fixed offset and angle.</summary>
public sealed class RpgCameraFollow : Component
{
    [Authored]
    public SceneObject target = null!;

    public float dx;
    public float dy = 1f;
    public float dz;
    public float angleX;
    public float angleY;

    protected override void OnLateUpdate()
    {
        Owner.Rotation = Rotations.FromEuler(angleX, angleY, 0f);
        Owner.Position = target.DrawnPosition + new Vector3(dx, dy, dz);
    }
}
