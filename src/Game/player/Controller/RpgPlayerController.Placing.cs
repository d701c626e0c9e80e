/*
 * Moves and turns the player's animal, either at once through PlaceAt or behind a fade through
 * TeleportTo. Teleport runs as a routine: it fades in, waits, places the animal, moves the camera,
 * raises OnPlayerTeleported and fades out. Listeners therefore hear of it after the move, while
 * the screen is still faded.
 */
namespace Vantoro;

public sealed partial class RpgPlayerController
{
    private const float TeleportFadeIn = 1.5f;
    private const float TeleportFadeOut = 1f;

    public event Action<TeleportPoint>? OnPlayerTeleported;

    public void SetInitialPosition()
    {
        if (Stage.Find<PlayerPosMarker>() is { } marker)
            PlaceAt(marker.Owner.Position, marker.Owner.Rotation);
    }

    /// <summary>Puts the animal somewhere at once, whatever lies between.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        Owner.Rotation = rotation;
        Owner.Get<Body>().Teleport(position);
    }

    /// <summary>
    /// The target takes the animal's own height, so it turns sideways without tilting up or down.
    /// </summary>
    public void LookAtPos(Vector3 p) => Owner.LookAt(p with { Y = Owner.Position.Y });

    public void TeleportTo(TeleportPoint point) => StartRoutine(Teleport(point));

    private static void TeleportCamera(TeleportPoint point)
    {
        // A FreePlayerCamera is left where it is.
        if (GameController.Instance?.PlayerCamera is not { } camera)
            Log.Info("Camera is null while teleport player");
        else if (camera is not FreePlayerCamera)
            camera.Owner.Position = point.Transform.Position;
    }

    private IEnumerator Teleport(TeleportPoint point)
    {
        ScreenFader.Instance?.FadeIn(TeleportFadeIn);
        // Waits as long as the fade takes, so the jump comes once it is over.
        yield return Wait.Seconds(TeleportFadeIn);
        PlaceAt(point.Transform.Position, point.Transform.Rotation);
        TeleportCamera(point);
        OnPlayerTeleported?.Invoke(point);
        ScreenFader.Instance?.FadeOut(TeleportFadeOut);
    }
}
