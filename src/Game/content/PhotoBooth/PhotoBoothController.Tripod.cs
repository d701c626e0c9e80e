/*
 * Lets the player stand the tripod on the ground and then look through its camera.
 * EnableTripodMode puts it ahead of the animal and starts the placing, OnUpdate moves it while a
 * drag that began on it is held, and PlaceBtn ends the placing and switches to the tripod's
 * camera. EnterBooth must run first, since it fetches the TripodController that PlaceBtn and
 * LookThrough use.
 */
namespace Vantoro;

public sealed partial class PhotoBoothController
{
    private const float TripodDistance = 1.5f;
    private const float PointerReach = 200f;
    private const float GroundSearchHeight = 2f;

    [Authored]
    public SceneObject tripod = null!;

    [Authored]
    public SceneObject placeBtn = null!;

    public LayerMask groundMask;

    private TripodController _tc = null!;
    private bool _hitTarget;

    private Ray PointerRay => orbitalCamera.ScreenToRay(Pointer.Position);

    public void EnableTripodMode()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        ShowMode(isOrbital: false, isPlacing: true);
        LookThrough(orbitalCamera);
        Vector3 ahead = Model.Position + Model.Forward * TripodDistance;
        // The ray starts 2 above the animal's height and reaches 4, so it finds ground up to 2
        // higher or 2 lower. Failing that, the tripod stands level with the animal.
        var down = new Ray(ahead + Vectors.Up * GroundSearchHeight, Vectors.Down);
        SetTripodUp(
            Physics.CastRay(down, 2f * GroundSearchHeight, groundMask, out RayHit ground) ? ground.Point : ahead
        );
        _hint.Term = "BoothPlaceHintKey";
    }

    public void PlaceBtn()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        ShowMode(isOrbital: false, isPlacing: false);
        LookThrough(_tc.tripodCam);
        _hint.Term = "BoothTripodHintKey";
    }

    public bool HitTripod() =>
        Physics.CastRay(PointerRay, PointerReach, LayerMask.Of(tripod.Layer), out RayHit hit, withTriggers: true)
        && hit.Collider.Owner.Find<TripodController>() is not null;

    /// <summary>
    /// Use the point only when this returns true; it is copied from the hit either way.
    /// </summary>
    public bool HitTerrain(out Vector3 point)
    {
        bool isHit = Physics.CastRay(PointerRay, PointerReach, groundMask, out RayHit hit);
        point = hit.Point;
        return isHit;
    }

    protected override void OnUpdate()
    {
        if (!_inBooth)
            return;
        // The target is chosen on the press and dropped on release, so a drag that began elsewhere
        // does not pick up the tripod when it crosses it.
        if (Pointer.WentDown(MouseButton.Left) || !Pointer.IsHeld(MouseButton.Left))
            _hitTarget = Pointer.IsHeld(MouseButton.Left) && !Ui.IsPointerOverWidget && HitTripod();
        else if (_hitTarget && Pointer.Delta != Vector2.Zero && HitTerrain(out Vector3 point))
            SetTripodUp(point);
        // The orbit stands still during the drag, or the same movement would turn the view as
        // well.
        _ocam.Enabled = !_hitTarget;
    }

    private void SetTripodUp(Vector3 point)
    {
        tripod.Position = point;
        // The aim is taken at the tripod's own height, so it turns towards the animal without
        // tilting on a slope.
        tripod.LookAt(Model.Position with { Y = point.Y });
    }
}
