/*
 * Sends the ham back to its place unless it is let go over a cub; then it calls
 * FeedNGUIController.Eat and destroys itself.
 */
namespace GameNGUI.Scripts;

/// <summary>The piece of meat that the player drags to a cub's mouth.</summary>
public sealed class HamController : Component
{
    private const float RayLength = 100f;

    public float timeToComeBack = 1f;

    private bool _isCanEat;
    private Vector3 _startTransform;
    private LayerMask _cubs;

    private static CubController? Cub => CubesManager.Instance?.CubController;

    public void OnDrag()
    {
        // A ham still on its way back would otherwise be pulled out of the drag.
        StopAllRoutines();
        Cub?.OpenMouse();
    }

    public void OnRelease()
    {
        _isCanEat =
            Camera.Main is { } camera && Physics.CastRay(camera.ScreenToRay(Pointer.Position), RayLength, _cubs, out _);
        if (_isCanEat)
        {
            FeedNGUIController.Instance?.Eat();
            Owner.Destroy();
            return;
        }
        StartRoutine(ComeBack());
        Cub?.Idle();
    }

    protected override void OnWake() => (_startTransform, _cubs) = (Owner.LocalPosition, Layers.Mask("Cubs"));

    private IEnumerator ComeBack()
    {
        for (float t = 0f; t < 1f; )
        {
            t += Time.Delta * Time.Scale / timeToComeBack;
            // Each step starts from where the ham is now: with t at 0.25, 0.5, 0.75 and 1, the
            // share of the way left is 0.75, 0.375, 0.09 and 0.
            Owner.LocalPosition = Vectors.Lerp(Owner.LocalPosition, _startTransform, t);
            yield return null;
        }
    }
}
