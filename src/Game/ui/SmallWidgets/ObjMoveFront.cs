/*
 * Moves its object along its own forward direction, at a pace independent of frame rate.
 */
namespace GameNGUI.Scripts;

public sealed class ObjMoveFront : Component
{
    public float MoveSpeed = 2f;

    protected override void OnUpdate() => Owner.Position += Owner.Forward * (MoveSpeed * Time.Delta);
}
