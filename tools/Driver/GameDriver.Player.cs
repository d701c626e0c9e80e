using Vantoro;

namespace Sarvoki.Driver;

// Places on the map are (x, z).
public sealed partial class GameDriver
{
    private const float AboveAllGround = 300f;
    private const float StraightEnough = 6f;
    private const float TooFarOffToWalk = 50f;

    public Vector3 PlayerPosition => Ask(() => Player!.Position);

    /// <summary>The compass heading of the player's animal: 0 along z, 90 along x.</summary>
    public float PlayerHeading => Ask(() => Player!.Forward.Yaw());

    // The driver's own lambdas are not copied into the game, so they cannot name its statics.
    private SceneObject? Player =>
        (
            _context.Twin(typeof(RpgPlayerController)).GetProperty(nameof(RpgPlayerController.Instance))!.GetValue(null)
            as Component
        )?.Owner;

    /// <summary>Starts in the savannah, on the profile that <paramref name="prepare"/> makes, ready to be steered.</summary>
    public static GameDriver StartPlaying(Action? prepare = null) =>
        StartPlaying(GameOptions.In(SceneNames.Game, prepare));

    public static GameDriver StartPlaying(GameOptions options)
    {
        GameDriver game = Start(options);
        game.WaitForPlayer();
        return game;
    }

    public void WaitForPlayer()
    {
        WaitUntil(() => Player is not null);
        Step(2);
    }

    /// <summary>Sets the player's animal on the ground or the water, and lets the triggers there notice it.</summary>
    public void Teleport(float x, float z, float heading = 0f)
    {
        Note(FormattableString.Invariant($"teleport to {x}, {z} facing {heading}"));
        Do(() =>
        {
            LayerMask floors = Layers.Walkable | Layers.Mask("Water");
            if (
                !Physics.CastDown(
                    new Vector3(x, AboveAllGround, z),
                    AboveAllGround,
                    floors,
                    out RayHit ground,
                    withTriggers: true
                )
            )
                throw new DriverException($"There is no ground at ({x}, {z})");
            Player!.EulerAngles = Vectors.Up * heading;
            Player.Get<Body>().Teleport(ground.Point);
        });
        Wait(0.2f);
    }

    /// <summary>Steers straight for a place by the keys, with no eye for obstacles.</summary>
    public void SteerTo(float x, float z, float within = 1.5f, float seconds = 30f)
    {
        Note(FormattableString.Invariant($"steer to {x}, {z}"));
        HashSet<Key> held = [];
        for (int framesLeft = (int)(seconds * Options.FramesPerSecond); ; framesLeft--)
        {
            Vector3 way = (new Vector3(x, 0f, z) - PlayerPosition).Flat();
            float turn = Calc.DeltaAngle(PlayerHeading, way.Yaw());
            bool isOnTheWay = way.Length() > within;
            SetKey(Key.W, isOnTheWay && MathF.Abs(turn) < TooFarOffToWalk);
            SetKey(Key.D, isOnTheWay && turn > StraightEnough);
            SetKey(Key.A, isOnTheWay && turn < -StraightEnough);
            Step();
            if (!isOnTheWay)
                return;
            if (framesLeft <= 0)
                throw new DriverException(
                    $"After {seconds} s on the way to ({x}, {z}) the player is at {PlayerPosition}"
                );
        }

        void SetKey(Key key, bool isDown)
        {
            if (isDown ? held.Add(key) : held.Remove(key))
                Runtime.Input.Post(InputEvent.Of(key, isDown));
        }
    }
}
