/*
 * Looks for the water's surface in each update at a point just ahead of the owner, and compares
 * the result with what it kept from the update before. A change from dry to wet during a fast drop
 * makes a splash, while time and distance decide when a ring is due.
 */
namespace KelmoraAnimations;

/// <summary>Rings the water round an animal that wades or swims, and splashes when it drops in.</summary>
public sealed class Ripples : Component
{
    private const float DeepestFeet = 2f;
    private const float SplashingSpeed = 3f;
    private const float StillSeconds = 0.8f;
    private const float Spacing = 0.55f;
    private const float ChestAhead = 0.5f;

    // Enough to keep a ring from flickering against the surface.
    private const float Lift = 0.03f;

    [Authored]
    private ParticleEmitter _rings = null!;

    [Authored]
    private Template _splash = null!;

    private LayerMask _water;
    private bool _wasWet;
    private float _lastHeight;
    private Vector3 _lastRing;
    private double _nextRingAt;

    protected override void OnStart() => (_water, _lastHeight) = (Layers.Mask("Water"), Owner.Position.Y);

    protected override void OnUpdate()
    {
        Vector3 feet = Owner.Position + Owner.Forward.Flat() * ChestAhead;
        // The ray starts 2 above the feet and ends at them, so it finds a surface only between
        // those heights.
        bool isWet = Physics.CastDown(
            feet + Vectors.Up * DeepestFeet,
            DeepestFeet,
            _water,
            out RayHit surface,
            withTriggers: true
        );
        Vector3 place = surface.Point + Vectors.Up * Lift;
        // The speed is scaled to one frame: at 0.02 seconds a frame, the drop must exceed 0.06.
        if (isWet && !_wasWet && _lastHeight - feet.Y > SplashingSpeed * Time.Delta)
            Splash(place);
        // An animal that stands still gets a ring every 0.8 seconds; one that moves gets the next
        // after 0.55 units, even if that comes sooner.
        if (isWet && (Time.Elapsed >= _nextRingAt || Vector3.Distance(place, _lastRing) > Spacing))
        {
            _rings.EmitAt(place, Quaternion.Identity);
            (_lastRing, _nextRingAt) = (place, Time.Elapsed + StillSeconds);
        }
        (_wasWet, _lastHeight) = (isWet, feet.Y);
    }

    private void Splash(Vector3 place) => _splash.Spawn(setUp: splash => splash.Position = place);
}
