namespace KelmoraAnimations;

public partial class Animal
{
    private const float FlatEnough = 0.7f;
    private const float AlignRate = 10f;
    private const float UprightRate = 5f;
    private const float FloatRate = 5f;
    private const float AlignedDegrees = 0.5f;
    private const float LookAheadPerGait = 0.15f;
    private const float RisingPartOfJump = 0.5f;
    private const float DeepestDip = 0.05f;
    private const float SlipSpeed = 2.5f;
    private const float WedgeReach = 0.4f;
    private const float WedgedSeconds = 0.5f;

    private LayerMask _waterLayer;
    private float _Height;
    private float _chestDistance;
    private bool _feelsGround;
    private bool backray;
    private bool frontray;
    private Vector3 _hangingAt;
    private float _hangingSeconds;
    private RayHit hit_Hip;
    private RayHit hit_Chest;
    private Vector3 _waterNormal = Vectors.Up;

    /// <summary>There is no ground ahead of the chest, or none under the body.</summary>
    public bool fall { get; private set; }

    public bool swim { get; private set; }
    private bool isInWater;
    private float scaleFactor = 1f;

    /// <summary>Where the fall ray starts: ahead of the chest, the further the faster it goes.</summary>
    private Vector3 _fallVector;

    /// <summary>The water ray hits water.</summary>
    public bool IsInWater => isInWater;
    public float waterlevel { get; private set; }

    /// <summary>How steeply the body points up; at 1 it can climb no further.</summary>
    public float slope { get; private set; }

    public Vector3 SurfaceNormal { get; private set; } = Vectors.Up;
    public float ScaleFactor => scaleFactor;
    public Pivots Pivot_Hip => _Hip;
    public Pivots Pivot_Chest => _Chest;
    public Vector3 Pivot_fall => _fallVector;

    /// <summary>Casts along the body's own down direction, a length that grows with the body.</summary>
    public bool FeelGround(Vector3 from, float length, out RayHit hit) =>
        Physics.CastRay(new Ray(from, -Owner.Up), length * ScaleFactor, GroundLayer, out hit);

    public bool IsFallingBackwards(float amount) =>
        MovementAxis.Z < 0f && !swim && !FeelGround(_Hip.GetPivot - Owner.Forward * amount, _Hip.multiplier, out _);

    private void FitToGround()
    {
        scaleFactor = Owner.LocalScale.Y;
        _Height = ScaleFactor * height;
        slope = (_Chest.Y - _Hip.Y) * 0.5f / ScaleFactor / maxSlope;
        _feelsGround = false;
        backray = FindFooting(_Hip, ref hit_Hip, out float hipDistance);
        frontray = FindFooting(_Chest, ref hit_Chest, out _chestDistance);

        Vector3 spine = (hit_Chest.Point - hit_Hip.Point).Unit();
        SurfaceNormal = Vector3.Cross(spine, Vector3.Cross(Vectors.Up, spine).Unit()).Unit();
        bool isJumpRunning = isJumping();
        if (!IsInAir && !isJumpRunning)
        {
            if (!swim && slope <= SlopeThatStops && backray && frontray)
                Align(SurfaceNormal, AlignRate * Time.Delta);
        }
        else if (slope < 0f || fall && !isJumpRunning)
        {
            Align(Vectors.Up, UprightRate * Time.Delta);
        }

        float excess = (backray ? hipDistance : _chestDistance) - _Height;
        if (excess > 0f && !IsInAir && !swim)
        {
            // Climbing out, the hip is still over deep water, and dropping to the bed there would duck the head.
            float draught = IsInWater ? Owner.Position.Y + _Height - waterlevel + DeepestDip : excess;
            Owner.Position += Vectors.Down * Math.Clamp(draught, 0f, excess);
        }
        else if (excess < 0f && !fall && !IsInAir)
        {
            Owner.Position += Vectors.Down * (excess * Calc.Clamp01(SnapToGround * Time.Delta));
            _body.Constraints = StillConstraints;
        }
    }

    private bool FindFooting(Pivots pivot, ref RayHit lastHit, out float distance)
    {
        distance = _Height;
        if (!FeelGround(pivot.GetPivot, pivot.multiplier, out RayHit hit))
            return false;
        (lastHit, distance, _feelsGround) = (hit, hit.Distance, true);
        return hit.Normal.Y > FlatEnough;
    }

    private void Align(Vector3 up, float fraction) =>
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, Rotations.FromTo(Owner.Up, up) * Owner.Rotation, fraction);

    private void TestFall()
    {
        _fallVector = _Chest.GetPivot + Owner.Forward * (GroundSpeed * LookAheadPerGait * ScaleFactor);
        // A cliff face under the nose alone is nothing to stand on.
        fall = !FeelGround(Pivot_fall, _Chest.multiplier, out _) || !_feelsGround;
        fall &= !IsWedged();

        // With its chest over the brink and its belly still on it, the animal would hang there falling.
        if (fall && IsInAir && _body.IsResting && _body.Velocity.Length() < SlipSpeed)
            _body.Velocity = Owner.Forward.Flat().Unit() * SlipSpeed;
    }

    // A fall that gets nowhere has ended in a cleft, where the animal must stand so that it can walk or jump out.
    private bool IsWedged()
    {
        if (Vector3.Distance(Owner.Position, _hangingAt) > WedgeReach)
            (_hangingAt, _hangingSeconds) = (Owner.Position, 0f);
        else if (fall && IsInAir && !isJumping())
            _hangingSeconds += Time.Delta;
        return _hangingSeconds > WedgedSeconds;
    }

    private void TestSwim()
    {
        var ray = new Ray(_waterPivot.GetPivot, -Owner.Up);
        isInWater = Physics.CastRay(
            ray,
            _Height * _waterPivot.multiplier,
            _waterLayer,
            out RayHit water,
            withTriggers: true
        );
        if (IsInWater)
        {
            (waterlevel, _waterNormal) = (water.Point.Y, water.Normal);
            if (_Chest.Y < waterlevel && !swim || fall && !isJumping(RisingPartOfJump, half: true))
                (swim, _body.Constraints) = (true, StillConstraints);
        }
        if (_chestDistance < _Height && backray && !fall && !isJumping())
            swim = false;
        if (!swim)
            return;

        (fall, IsInAir) = (false, false);
        Align(_waterNormal, Vectors.Angle(Owner.Up, _waterNormal) <= AlignedDegrees ? 1f : AlignRate * Time.Delta);
        Vector3 afloat = Owner.Position with { Y = waterlevel - _Height + waterLine };
        Owner.Position = Vectors.Lerp(Owner.Position, afloat, FloatRate * Time.Delta);
        swim = IsInWater;
    }
}
