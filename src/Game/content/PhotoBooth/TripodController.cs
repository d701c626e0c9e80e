/*
 * Holds the tripod's camera and body, which the booth shows by turns.
 */
namespace Vantoro;

public sealed class TripodController : Component
{
    [Authored]
    public Camera tripodCam = null!;

    [Authored]
    public SceneObject tripodBody = null!;
}
