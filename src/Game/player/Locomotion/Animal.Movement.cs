/*
 * Turns the movement axes into turning, push, gait and the smoothed values that the animator
 * plays. Move only stores the axes, apart from the extra turn it makes when steering along a world
 * direction. OnUpdate then runs AddTurn, AddPush, ChooseGait and FollowInput in that order, so the
 * target speed uses the gait chosen in the same frame, while the push still uses the one before.
 */
namespace KelmoraAnimations;

public partial class Animal
{
    private const float TurnDegreesPerFactor = 5f;
    private const float PushPerFactor = 1f / 5f;
    private const float AirTurnSpeed = 100f;
    private const float SteeringTurnSpeed = 40f;
    private const float GaitSwapSeconds = 0.45f;
    private const float StandingSpeed = 0.2f;
    private const float SlopeThatSlows = 0.5f;
    private const float SlopeThatStops = 1f;
    private const float BrakingRate = 10f;
    private const float LookBehind = 0.5f;

    private int SpeedCount;
    private bool speed_Counter;

    /// <summary>The present gait: 1 walk, 2 trot, 3 run.</summary>
    public float GroundSpeed { get; private set; } = 1f;

    /// <summary>The gait that the animator plays, negative when backing.</summary>
    public float speed { get; private set; }

    public float direction { get; private set; }
    public float turnAmount { get; private set; }
    public float forwardAmount { get; private set; }

    /// <summary>Steers by the stick's axes or, with <paramref name="Direction"/>, along a direction in the world.</summary>
    public virtual void Move(Vector3 move, bool Direction)
    {
        if (!Direction)
        {
            MovementAxis = move;
            return;
        }
        Vector3 local = Owner.ToLocalDirection(move.ClampLength(1f)).ProjectOnPlane(SurfaceNormal);
        // The angle is in radians: a direction straight to the right gives about 1.57, times the
        // sensitivity.
        turnAmount = local == Vector3.Zero ? 0f : MathF.Atan2(local.X, local.Z) * RpgData.TurnSensitivity;
        forwardAmount = local.Z;
        // The forward part loses its sign, so a direction behind the animal makes it turn round
        // and not back up.
        MovementAxis = new Vector3(turnAmount, 0f, MathF.Abs(forwardAmount));
        if (!Stand)
            Owner.Turn(0f, turnAmount * Time.Delta * SteeringTurnSpeed, 0f);
    }

    private void AddTurn()
    {
        // Outside swimming and locomotion the factor is 0, which leaves only the air turn added
        // below.
        float factor =
            swim ? swimSpeed
            : _currentState.Tag == AnimalTags.Locomotion ? TurnSpeed * RpgData.TurnSensitivity
            : 0f;
        float turnSpeed = factor * TurnDegreesPerFactor;
        // A jump gets the air turn whatever the other flags say; they restrict only the fall.
        if (isJumping() || fall && !Fly && !swim && !Stun)
            turnSpeed += AirTurnSpeed;
        // Steering is mirrored while backing, as with a reversing car.
        float steering = MovementAxis.Z < 0f ? -MovementAxis.X : MovementAxis.X;
        if (steering != 0f)
            Owner.Turn(0f, turnSpeed * steering * Time.Delta, 0f);
    }

    private void AddPush()
    {
        float push =
            swim ? swimSpeed
            : _currentState.Tag != AnimalTags.Locomotion ? 0f
            : (Ground)GroundSpeed switch
            {
                Ground.walk => WalkSpeed,
                Ground.trot => TrotSpeed,
                _ => RunSpeed,
            };
        // This local hides the field of the same name. A WalkSpeed of 1 at full forward axis gives
        // 0.2, and backing gives a negative push.
        float speed = push * MovementAxis.Z * PushPerFactor;
        // On land the clips carry the push, played a little faster, so that the feet keep their hold of the ground.
        // Swimming has no root motion to carry it.
        _animator.ExtraRootSpeed = swim ? 0f : speed;
        if (swim)
            Owner.Position += Owner.Forward * (speed * Time.Delta);
    }

    private void ChooseGait()
    {
        if (swapSpeed)
        {
            // The counter flag stays up for GaitSwapSeconds, so holding Shift moves on one gait
            // per interval and not one per frame.
            if (Shift && !speed_Counter)
                StartRoutine(SpeeedCount(GaitSwapSeconds));
            // Starting at trot, SpeedCount is 1 and selects Speed2; the next steps give 2 for run,
            // then 3, which wraps to 0 for walk.
            int request = SpeedCount % 3;
            (Speed1, Speed2, Speed3) = (request == 0, request == 1, request == 2);
        }
        // The fastest requested gait wins, and with no request the present one stays.
        GroundSpeed =
            Speed3 ? (int)Ground.run
            : Speed2 ? (int)Ground.trot
            : Speed1 ? (int)Ground.walk
            : GroundSpeed;
    }

    private IEnumerator SpeeedCount(float seconds)
    {
        SpeedCount++;
        speed_Counter = true;
        yield return Wait.Seconds(seconds);
        speed_Counter = false;
    }

    private void FollowInput()
    {
        (float target, float rate) = TargetSpeed();
        speed = Calc.Lerp(speed, target * MovementAxis.Z, rate * Time.Delta);
        float turnRate = 2f * RpgData.TurnSensitivity + 2f;
        direction = Calc.Lerp(direction, MovementAxis.X * (Shift ? 2f : 1f), turnRate * Time.Delta);

        bool isBusy = Jump || Damaged || Stun || fall || swim || Fly || IsInAir;
        // Easing brings speed ever closer to 0 without a clean stop, hence a threshold in place of
        // a test for zero.
        Stand = MovementAxis.X == 0f && MathF.Abs(speed) <= StandingSpeed && !isBusy;
        // Leaving Stand for this frame and restarting the count makes the next rest begin from
        // zero idle cycles.
        if (Tired >= GotoSleep)
            (Stand, Tired) = (false, 0);
    }

    private (float Target, float Rate) TargetSpeed()
    {
        if (slope >= SlopeThatStops || IsFallingBackwards(LookBehind))
            return (0f, BrakingRate);
        float target = swim ? 1f : GroundSpeed;
        if (Shift && !swapSpeed)
            target++;
        // On a slope of 0.6 a trot with Shift drops from 3 to 2, while a plain walk stays at 1.
        if (target > 1f && slope >= SlopeThatSlows)
            target--;
        // Faster gaits ease more slowly: at 60 frames a second a walk closes about 13% of the gap
        // per frame, a run about 3%.
        float rate = (Ground)GroundSpeed switch
        {
            Ground.walk => 8f,
            Ground.trot => 4f,
            _ => 2f,
        };
        return (target, rate);
    }
}
