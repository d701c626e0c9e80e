namespace Vantoro;

/// <summary>Keeps a camera above the ground and the water and out of rocks, with its animal in sight.</summary>
public sealed class CameraBoom
{
    private const float Radius = 0.35f;
    private const float Headroom = 0.7f;
    private const float HighestLift = 4f;
    private const float LiftRate = 9f;
    private const float ReturnRate = 3f;

    // What is narrower than twice this, a trunk say, may pass through the picture: dodging it would be worse.
    private const float HalfWidthOfWall = 1.1f;

    private readonly LayerMask _ground = Layers.Walkable;
    private readonly LayerMask _floors = Layers.Walkable | Layers.Mask("Water");
    private readonly LayerMask _obstacles = Layers.Mask("Obstacle");
    private readonly List<Collider> _touched = [];
    private float _lift;
    private float _shareOfLength = 1f;

    /// <summary>The place nearest to the wanted one. Infinite seconds leave out all easing.</summary>
    public Vector3 Place(Vector3 pivot, Vector3 wanted, float seconds)
    {
        _lift = Calc.Lerp(_lift, LiftAt(wanted), Calc.Damp(LiftRate, seconds));
        Vector3 arm = wanted + Vectors.Up * _lift - pivot;
        float free = FreeShare(pivot, arm);
        // In at once, out gently.
        _shareOfLength = MathF.Min(free, Calc.Lerp(_shareOfLength, free, Calc.Damp(ReturnRate, seconds)));
        return pivot + arm * _shareOfLength;
    }

    private float LiftAt(Vector3 point)
    {
        const float reach = HighestLift + Headroom;
        return Physics.CastDown(point + Vectors.Up * HighestLift, reach, _floors, out RayHit floor, withTriggers: true)
            ? reach - floor.Distance
            : 0f;
    }

    private float FreeShare(Vector3 pivot, Vector3 arm)
    {
        float length = arm.Length();
        if (length < Radius)
            return 1f;
        LayerMask solid = IsObstructed(pivot, arm, length) ? _ground | _obstacles : _ground;
        return Physics.CastSphere(new Ray(pivot, arm), Radius, length, solid, out RayHit hit)
            ? hit.Distance / length
            : 1f;
    }

    private bool IsObstructed(Vector3 pivot, Vector3 arm, float length)
    {
        Physics.Overlap(pivot + arm * _shareOfLength, Radius, _obstacles, _touched);
        Vector3 aside = Vector3.Cross(Vectors.Up, arm).Unit() * HalfWidthOfWall;
        return _touched.Count > 0
            || Physics.CastRay(new Ray(pivot + aside, arm), length, _obstacles, out _)
                && Physics.CastRay(new Ray(pivot - aside, arm), length, _obstacles, out _);
    }
}
