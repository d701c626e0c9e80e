namespace Vantoro;

/// <summary>Keeps a camera above the ground and the water and out of rocks, with its animal in sight.</summary>
public sealed class CameraBoom
{
    private const float Radius = 0.27f;
    private const float Headroom = 0.7f;
    private const float HighestLift = 4f;
    private const float LiftRate = 9f;
    private const float ReturnRate = 3f;

    // With less room than this behind the animal, the camera climbs to look down on it.
    private const float CrampedLength = 2.4f;
    private const float OverheadHeight = 3.2f;
    private const float OverheadReach = 0.7f;
    private const float ClimbRate = 5f;

    // What is narrower than twice this, a trunk say, may pass through the picture: dodging it would be worse.
    private const float HalfWidthOfWall = 1.1f;

    private readonly LayerMask _ground = Layers.Walkable;
    private readonly LayerMask _floors = Layers.Walkable | Layers.Mask("Water");
    private readonly LayerMask _obstacles = Layers.Mask("Obstacle");
    private readonly List<Collider> _touched = [];
    private float _lift;
    private float _climb;
    private float _shareOfLength = 1f;

    /// <summary>The place nearest to the wanted one. Infinite seconds leave out all easing.</summary>
    public Vector3 Place(SceneObject animal, Vector3 wanted, float seconds)
    {
        // The middle of the animal's hull is the one point that is never in a rock.
        Vector3 pivot = Vector3.Transform(animal.Find<CollisionCapsule>()?.Center ?? Vectors.Up, animal.DrawnMatrix);
        _lift = Calc.Lerp(_lift, LiftAt(wanted), Calc.Damp(LiftRate, seconds));
        Vector3 arm = wanted + Vectors.Up * _lift - pivot;

        Vector3 overhead = arm.Flat().Unit() * OverheadReach + Vectors.Up * OverheadHeight;
        _climb = Calc.Lerp(_climb, Cramping(pivot, arm, overhead), Calc.Damp(ClimbRate, seconds));
        arm = Vectors.Lerp(arm, overhead, _climb);

        float free = FreeShare(pivot, arm);
        // In at once, out gently.
        _shareOfLength = MathF.Min(free, Calc.Lerp(_shareOfLength, free, Calc.Damp(ReturnRate, seconds)));
        Physics.Overlap(pivot + arm * _shareOfLength, Radius, _obstacles, _touched);
        if (_touched.Count > 0)
            _shareOfLength = MathF.Min(_shareOfLength, FreeShare(pivot, arm, _obstacles));
        return pivot + arm * _shareOfLength;
    }

    private float LiftAt(Vector3 point)
    {
        const float reach = HighestLift + Headroom;
        return Physics.CastDown(point + Vectors.Up * HighestLift, reach, _floors, out RayHit floor, withTriggers: true)
            ? reach - floor.Distance
            : 0f;
    }

    // Under an overhang there is even less room above.
    private float Cramping(Vector3 pivot, Vector3 arm, Vector3 overhead)
    {
        float room = FreeShare(pivot, arm) * arm.Length();
        return room < CrampedLength && FreeShare(pivot, overhead) * overhead.Length() > room
            ? Calc.InverseLerp(CrampedLength, OverheadReach, room)
            : 0f;
    }

    private float FreeShare(Vector3 pivot, Vector3 arm)
    {
        Vector3 aside = Vector3.Cross(Vectors.Up, arm).Unit() * HalfWidthOfWall;
        bool isBehindWall =
            Physics.CastRay(new Ray(pivot + aside, arm), arm.Length(), _obstacles, out _)
            && Physics.CastRay(new Ray(pivot - aside, arm), arm.Length(), _obstacles, out _);
        return FreeShare(pivot, arm, isBehindWall ? _ground | _obstacles : _ground);
    }

    private static float FreeShare(Vector3 pivot, Vector3 arm, LayerMask solid) =>
        Physics.CastSphere(new Ray(pivot, arm), Radius, arm.Length(), solid, out RayHit hit)
            ? hit.Distance / arm.Length()
            : 1f;
}
