/*
 * Adds each frame's drift to a position of its own, so a move made by other code is overwritten on
 * the next frame.
 */
namespace Vantoro;

/// <summary>Drifts at a steady velocity.</summary>
public sealed class SimpleMover : Component
{
    public Vector3 speed;

    private Vector3 _pos;

    protected override void OnStart() => _pos = Owner.Position;

    protected override void OnUpdate() => Owner.Position = _pos += speed * Time.Delta;
}
