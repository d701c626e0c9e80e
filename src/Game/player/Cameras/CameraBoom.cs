namespace Vantoro;

/// <summary>
/// Swings a camera from the middle of its animal on an arm that keeps out of the ground, the water, rocks and bushes.
/// Where the wanted arm meets something, or is about to, the arm is raised over the animal or swung beside it before
/// it is shortened, and it is never shorter than a body's length while a way round is open. Every change sets off
/// gently and settles gently, and the camera itself travels there as a body that slides along what it meets and keeps
/// out of the animal's fur.
/// </summary>
public sealed class CameraBoom
{
    private const float Radius = 0.27f;

    // Ways are judged with a fatter sphere, so that the camera sets off before a rock reaches it.
    private const float Clearance = 0.6f;

    private const float Headroom = 0.7f;
    private const float HighestLift = 4f;
    private const float LiftRate = 9f;

    private const float BodyLength = 2.2f;

    // The camera keeps this far from the animal's hull, which is the fur and the camera's own breadth.
    private const float FurRoom = 0.57f;
    private const float HighestPitch = 84f;

    // Ways off the wanted one: raised towards overhead by these shares, and swung beside by these degrees.
    private static readonly float[] Raises = [0f, 0.35f, 0.7f, 1f];
    private static readonly float[] Swings = [0f, -45f, 45f, -90f, 90f, -135f, 135f, 180f];

    // A way that strays costs this much of a whole free arm, so that a small change beats a large one.
    private const float CostOfRaise = 0.3f;
    private const float CostOfSwing = 0.25f / 90f;

    // Swinging round to the other side costs more again, for the camera would pass behind the animal on its way.
    private const float CostOfCrossing = 0.4f / 180f;

    // The way in use is kept until another is this much better, so that the camera does not flit between two.
    private const float Loyalty = 0.15f;

    // A camera that swings this far goes over the top on its way, where there is nearly always room.
    private const float DetourSwing = 90f;

    // Beyond what the animal and the wanted arm carry it, the camera moves at most this fast, in metres a second: a
    // room that changes at once is met by a quick glide, not a leap.
    private const float OwnPace = 12f;

    // An animal that gets further than this in one frame was put elsewhere, and the camera goes there at once.
    private const float LongestJump = 1f;

    // The camera is carried no faster than this, in metres a second, so that a body that is shoved along a wall in a
    // frame does not shove the picture with it.
    private const float LongestCarry = 16f;

    // A camera this far from its goal with the animal out of its sight for this long has lost its way.
    private const float LostDistance = 3f;
    private const float LongestCaught = 0.75f;
    private const int SlideTries = 3;

    // The camera stops this short of what it meets, so that it can slide along it next.
    private const float Skin = 0.01f;

    private const float SetOffTime = 0.12f;
    private const float ReturnTime = 0.45f;

    // The camera looks this far ahead for what the animal and the arm are coming to.
    private const float Foresight = 0.3f;
    private const float LongestForesight = 4f;

    // What is narrower than twice this, a trunk say, may pass through the picture: dodging it would be worse.
    private const float HalfWidthOfWall = 1.1f;

    private readonly LayerMask _ground = Layers.Walkable;
    private readonly LayerMask _floors = Layers.Walkable | Layers.Mask("Water");
    private readonly LayerMask _obstacles = Layers.Mask("Obstacle");
    private readonly LayerMask _screens = Layers.Mask("Vegetation");
    private readonly List<Collider> _touched = [];

    // The leaves that hide the animal, unless it stands among them itself: then the camera only has to leave them.
    private LayerMask _hiding;

    private float _lift;
    private (Vector3 Pivot, Vector3 Arm)? _last;

    // The camera as last shown, with the middle of the animal and the wanted place it was shown for.
    private (Vector3 Eye, Vector3 Pivot, Vector3 Wanted)? _shown;
    private float _caughtSeconds;

    // The way off the wanted arm that is chosen, and the way and share of length that are shown.
    private (float Raise, float Swing) _wayInUse;
    private (float Raise, float Swing) _way;
    private (float Raise, float Swing) _waySpeed;
    private float _share = 1f;
    private float _shareSpeed;

    /// <summary>The place nearest to the wanted one. Infinite seconds leave out all easing.</summary>
    public Vector3 Place(SceneObject animal, Vector3 wanted, float seconds)
    {
        // The middle of the animal's hull is the one point that is never in a rock.
        Vector3 pivot = Vector3.Transform(animal.Find<CollisionCapsule>()?.Center ?? Vectors.Up, animal.DrawnMatrix);
        _lift = Calc.Lerp(_lift, LiftAt(wanted), Calc.Damp(LiftRate, seconds));
        Vector3 arm = wanted + Vectors.Up * _lift - pivot;
        Physics.Overlap(pivot, Radius, _screens, _touched, withTriggers: true);
        _hiding = _touched.Count > 0 ? default : _screens;

        (Vector3 Pivot, Vector3 Arm) now = (pivot, arm);
        (Vector3 Pivot, Vector3 Arm) soon = Foresee(now, seconds);
        ChooseWay(now, soon);
        _way = (
            Ease(_way.Raise, _wayInUse.Raise, ref _waySpeed.Raise, seconds),
            Ease(_way.Swing, _wayInUse.Swing, ref _waySpeed.Swing, seconds)
        );
        float detour = Calc.Clamp01(MathF.Abs(_wayInUse.Swing - _way.Swing) / DetourSwing);
        (float Raise, float Swing) shown = (_way.Raise + (1f - _way.Raise) * detour, _way.Swing);
        Vector3 swung = Swung(arm, shown);
        float room = MathF.Min(RoomyShare(pivot, swung), RoomyShare(soon.Pivot, Swung(soon.Arm, shown)));
        _share = Calc.SmoothDamp(_share, room, ref _shareSpeed, room < _share ? SetOffTime : ReturnTime, seconds);

        Vector3 goal = pivot + swung * _share;
        // A cut has no way to come by, so the camera goes straight to the nearest place that is out of everything.
        Vector3 eye =
            float.IsFinite(seconds) && seconds > 0f && _shown is { } last && !IsLost(last, pivot, goal, seconds)
                ? Travel(animal, last, pivot, wanted, goal, seconds)
                : KeepOffAnimal(animal, pivot + swung * _share * PlaceShare(pivot, swung * _share));
        _shown = (eye, pivot, wanted);
        return eye;
    }

    /// <summary>
    /// Whether the animal was put elsewhere, or the camera has been caught behind something for a while, far from its
    /// goal and with the animal out of its sight: then a cut is better than a long search round.
    /// </summary>
    private bool IsLost((Vector3 Eye, Vector3 Pivot, Vector3 Wanted) shown, Vector3 pivot, Vector3 goal, float seconds)
    {
        if (Vector3.Distance(shown.Pivot, pivot) > LongestJump)
            return true;
        Vector3 sight = shown.Eye - pivot;
        bool isCaught =
            Vector3.Distance(shown.Eye, goal) > LostDistance
            && Physics.CastRay(new Ray(pivot, sight), sight.Length(), _ground | _obstacles, out _);
        _caughtSeconds = isCaught ? _caughtSeconds + seconds : 0f;
        return _caughtSeconds > LongestCaught;
    }

    /// <summary>
    /// Moves the camera towards its goal as a body that cannot pass through anything: it slides along what it meets,
    /// and moves no faster than the animal and the wanted arm do, plus a pace of its own. So the picture never leaps,
    /// however suddenly the room round the animal changes.
    /// </summary>
    private Vector3 Travel(
        SceneObject animal,
        (Vector3 Eye, Vector3 Pivot, Vector3 Wanted) shown,
        Vector3 pivot,
        Vector3 wanted,
        Vector3 goal,
        float seconds
    )
    {
        float carried = MathF.Max(Vector3.Distance(pivot, shown.Pivot), Vector3.Distance(wanted, shown.Wanted));
        float reach = MathF.Min(carried, LongestCarry * seconds) + OwnPace * seconds;
        Vector3 step = (goal - shown.Eye).ClampLength(reach);
        Vector3 eye = Slide(shown.Eye, step);
        // Held up by something, it climbs over it, where there is nearly always room.
        float held = step.Length() - Vector3.Distance(eye, shown.Eye);
        if (held > step.Length() / 2f)
            eye = Slide(eye, Vectors.Up * held);
        return KeepOffAnimal(animal, eye);
    }

    /// <summary>Where the camera gets by the step, sliding along what stops it.</summary>
    private Vector3 Slide(Vector3 eye, Vector3 step)
    {
        // The camera may look through leaves, but never stands among them, even round an animal in a bush.
        LayerMask solid = _ground | _obstacles | _screens;
        for (int i = 0; i < SlideTries && step.LengthSquared() > Calc.Tiny; i++)
        {
            float length = step.Length();
            if (!Physics.CastSphere(new Ray(eye, step), Radius, length, solid, out RayHit hit, withTriggers: true))
                return eye + step;
            float come = MathF.Max(hit.Distance - Skin, 0f);
            eye += step / length * come;
            step = (step / length * (length - come)).ProjectOnPlane(hit.Normal);
        }
        return eye;
    }

    /// <summary>
    /// An animal that runs at its camera pushes it away, or over its back, beside it or past its tail where something
    /// stands in the way: the camera is never in its fur.
    /// </summary>
    private Vector3 KeepOffAnimal(SceneObject animal, Vector3 eye)
    {
        if (animal.Find<CollisionCapsule>() is not { } hull)
            return eye;
        Matrix4x4 drawn = animal.DrawnMatrix;
        if (!Matrix4x4.Invert(drawn, out Matrix4x4 toAnimal))
            return eye;
        float ShortfallAt(Vector3 place, out Vector3 away)
        {
            Vector3 local = Vector3.Transform(place, toAnimal);
            Vector3 half = Vector3.Abs(hull.Axis * MathF.Max(hull.Length / 2f - hull.Radius, 0f));
            away = local - Vector3.Clamp(local, hull.Center - half, hull.Center + half);
            return hull.Radius + FurRoom - away.Length();
        }

        float shortfall = ShortfallAt(eye, out Vector3 away);
        if (shortfall <= 0f)
            return eye;
        (Vector3 Place, float Shortfall) best = (eye, shortfall);
        Vector3 outward = away.LengthSquared() > Calc.Tiny ? away.Unit() : Vectors.Up;
        Vector3 across = Vector3.Cross(hull.Axis, Vectors.Up).Unit();
        ReadOnlySpan<Vector3> ways =
        [
            outward,
            Vectors.Up,
            (outward + Vectors.Up).Unit(),
            across,
            -across,
            -hull.Axis,
            hull.Axis,
        ];
        foreach (Vector3 way in ways)
        {
            // Past the round end of the body, a step of the shortfall may not yet be enough.
            foreach (float length in (ReadOnlySpan<float>)[shortfall, shortfall + hull.Radius])
            {
                Vector3 pushed = Slide(eye, Vector3.TransformNormal(way * length, drawn));
                float left = ShortfallAt(pushed, out _);
                if (left < best.Shortfall)
                    best = (pushed, left);
                if (left <= 0f)
                    return pushed;
            }
        }
        return best.Place;
    }

    private static float Ease(float current, float goal, ref float speed, float seconds) =>
        Calc.SmoothDamp(
            current,
            goal,
            ref speed,
            MathF.Abs(goal) < MathF.Abs(current) ? ReturnTime : SetOffTime,
            seconds
        );

    /// <summary>Where the animal and the wanted arm will be if they go on as in the last frame.</summary>
    private (Vector3 Pivot, Vector3 Arm) Foresee((Vector3 Pivot, Vector3 Arm) now, float seconds)
    {
        (Vector3 Pivot, Vector3 Arm) last = _last ?? now;
        _last = now;
        if (!float.IsFinite(seconds) || seconds <= 0f)
            return now;
        float ahead = Foresight / seconds;
        Vector3 travel = ((now.Pivot - last.Pivot) * ahead).ClampLength(LongestForesight);
        if (
            Physics.CastSphere(
                new Ray(now.Pivot, travel),
                Radius,
                travel.Length(),
                _ground | _obstacles,
                out RayHit hit
            )
        )
            travel = travel.Unit() * MathF.Max(hit.Distance - Clearance, 0f);
        Vector3 swing = ((now.Arm - last.Arm) * ahead).ClampLength(LongestForesight);
        return (now.Pivot + travel, now.Arm + swing);
    }

    private void ChooseWay((Vector3 Pivot, Vector3 Arm) now, (Vector3 Pivot, Vector3 Arm) soon)
    {
        float ScoreOf((float Raise, float Swing) way) =>
            MathF.Min(RoomyShare(now.Pivot, Swung(now.Arm, way)), RoomyShare(soon.Pivot, Swung(soon.Arm, way)))
            - way.Raise * CostOfRaise
            - MathF.Abs(way.Swing) * CostOfSwing
            - MathF.Abs(way.Swing - _way.Swing) * CostOfCrossing;

        // The wanted way is taken again as soon as it is wholly free, and left only once it is clearly not.
        float straight = ScoreOf(default);
        if (straight >= (_wayInUse == default ? 1f - Loyalty : 1f))
        {
            _wayInUse = default;
            return;
        }
        (float Raise, float Swing) best = _wayInUse;
        float bestScore = ScoreOf(_wayInUse) + Loyalty;
        foreach (float raise in Raises)
        {
            foreach (float swing in Swings)
            {
                float score = ScoreOf((raise, swing));
                if (score > bestScore)
                    (best, bestScore) = ((raise, swing), score);
            }
        }
        _wayInUse = best;
    }

    /// <summary>The arm turned beside the animal by the swing, and raised towards nearly overhead by the share of
    /// the raise. It is at least a body's length, so that the animal never fills the picture.</summary>
    private static Vector3 Swung(Vector3 arm, (float Raise, float Swing) way)
    {
        float length = MathF.Max(arm.Length(), BodyLength);
        Vector3 across = Rotations.Around(Vectors.Up, way.Swing).Rotate(arm.Flat().Unit());
        float pitch = MathF.Asin(Math.Clamp(arm.Y / length, -1f, 1f)) * Calc.ToDegrees;
        (float sin, float cos) = MathF.SinCos(Calc.Lerp(pitch, HighestPitch, way.Raise) * Calc.ToRadians);
        return (across * cos + Vectors.Up * sin) * length;
    }

    private float LiftAt(Vector3 point)
    {
        const float reach = HighestLift + Headroom;
        return Physics.CastDown(point + Vectors.Up * HighestLift, reach, _floors, out RayHit floor, withTriggers: true)
            ? reach - floor.Distance
            : 0f;
    }

    /// <summary>
    /// The share of the arm that keeps the clearance from all round it. The fat sphere sets off a clearance out from
    /// the animal, which may itself stand closer than that to a wall.
    /// </summary>
    private float RoomyShare(Vector3 pivot, Vector3 arm)
    {
        float length = arm.Length();
        float thin = FreeShare(pivot, arm, Radius);
        if (length <= Clearance * 2f)
            return thin;
        Vector3 start = pivot + arm * (Clearance / length);
        float fat = FreeShare(start, arm * (1f - Clearance / length), Clearance);
        return fat > 0f ? MathF.Min(thin, (Clearance + fat * (length - Clearance)) / length) : thin;
    }

    /// <summary>The share of the arm along which a sphere of the radius gets from the animal.</summary>
    private float FreeShare(Vector3 pivot, Vector3 arm, float radius)
    {
        Vector3 aside = Vector3.Cross(Vectors.Up, arm).Unit() * HalfWidthOfWall;
        bool isBehindWall =
            Physics.CastRay(new Ray(pivot + aside, arm), arm.Length(), _obstacles, out _)
            && Physics.CastRay(new Ray(pivot - aside, arm), arm.Length(), _obstacles, out _);
        float free = FreeShare(pivot, arm, isBehindWall ? _ground | _obstacles : _ground, radius);

        // Past a trunk or through a bush the camera may look, but it must not stand in one.
        Physics.Overlap(pivot + arm * free, radius, _obstacles | _hiding, _touched, withTriggers: true);
        return _touched.Count > 0 ? FreeShare(pivot, arm, _ground | _obstacles | _hiding, radius) : free;
    }

    /// <summary>The share of the arm at which the camera is out of everything solid, which is all of it unless its end
    /// is in something.</summary>
    private float PlaceShare(Vector3 pivot, Vector3 arm)
    {
        LayerMask solid = _ground | _obstacles | _screens;
        Physics.Overlap(pivot + arm, Radius, solid, _touched, withTriggers: true);
        return _touched.Count > 0 ? FreeShare(pivot, arm, solid, Radius) : 1f;
    }

    private static float FreeShare(Vector3 pivot, Vector3 arm, LayerMask solid, float radius) =>
        Physics.CastSphere(new Ray(pivot, arm), radius, arm.Length(), solid, out RayHit hit, withTriggers: true)
            ? hit.Distance / arm.Length()
            : 1f;
}
