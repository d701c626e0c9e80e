namespace Sarvoki.Dev;

/// <summary>
/// The cat stopping from a trot, and in the ways of stopping that are hardest to show well: a quick tap off the stick
/// at a gallop, a stop and at once a new start, a stop while turning, and stops across, up and down the slope. What
/// belongs to the game is kept in statics, as in <see cref="MotionStage"/>.
/// </summary>
internal sealed class Stops
{
    private const float RunUpSeconds = 2f;
    private const float StopSeconds = 3f;
    private const float TapSeconds = 0.25f;
    private const float PauseSeconds = 0.5f;

    // Flat ground, with room to run north.
    private static readonly Vector2 OnFlat = new(-20f, -60f);

    private readonly GameDriver _game;
    private readonly MotionStage _stage;

    private Stops(GameDriver game)
    {
        (_game, _stage) = (game, new MotionStage(game));
        _game.Do(() => (Body, Feet) = (new Brake(MotionStage.Cat.Owner), new Paws(MotionStage.Cat.Owner)));
    }

    /// <summary>The most that the back pitched up in a stop from a trot, beyond standing, in degrees.</summary>
    public float TrotPitch { get; private set; }

    /// <summary>The worst change of a turn of the trunk, neck or head from one frame to the next, in degrees.</summary>
    public float Jolt { get; private set; }

    /// <summary>The lowest that a paw went, relative to standing on the ground, in metres.</summary>
    public float LowestGap { get; private set; } = float.MaxValue;

    /// <summary>The furthest that a planted paw slid, in metres.</summary>
    public float WorstSlide { get; private set; }

    private static Brake Body { get; set; } = null!;
    private static Paws Feet { get; set; } = null!;

    /// <summary>Measures them all in a game of its own, so that what is measured after them is as it would be without.</summary>
    public static Stops Measure(GameOptions options)
    {
        using GameDriver game = GameDriver.Start(options);
        var stops = new Stops(game);
        stops.Watch();
        return stops;
    }

    private void Watch()
    {
        Stop(OnFlat, 0f, gait: 2, then: () => Steer(0f, 0f, StopSeconds));
        TrotPitch = _game.Ask(() => Body.MostPitch);

        // A tap of W, and a stop that is at once a new start.
        foreach (float standing in (float[])[TapSeconds, PauseSeconds])
        {
            Stop(
                OnFlat,
                0f,
                gait: 3,
                then: () =>
                {
                    Steer(0f, 0f, standing);
                    Steer(0f, 1f, RunUpSeconds);
                }
            );
        }
        Stop(
            OnFlat,
            0f,
            gait: 3,
            then: () =>
            {
                Steer(1f, 1f, 1f);
                Steer(1f, 0f, StopSeconds);
            }
        );

        // Across the slope, which rises to the cat's right; up it; and down it.
        float across = MotionStage.SlopeFoot + 15f;
        Stop(new Vector2(across, -60f), 0f, gait: 3, then: () => Steer(0f, 0f, StopSeconds));
        Stop(new Vector2(MotionStage.SlopeFoot + 2f, 30f), 90f, gait: 3, then: () => Steer(0f, 0f, StopSeconds));
        Stop(new Vector2(across + 25f, 10f), -90f, gait: 3, then: () => Steer(0f, 0f, StopSeconds));
    }

    /// <summary>Runs up to speed in a gait, then lets go of the stick as <paramref name="then"/> says, watching it all.</summary>
    private void Stop(Vector2 at, float yaw, int gait, Action then)
    {
        _stage.Put(at.X, at.Y, yaw, gait);
        _stage.Steer(0f, 1f, RunUpSeconds);
        _game.Do(() =>
        {
            Body.Reset();
            Feet.Reset();
        });
        then();
        Jolt = MathF.Max(Jolt, _game.Ask(() => Body.MostJolt));
        LowestGap = MathF.Min(LowestGap, _game.Ask(() => Feet.LowestGap));
        WorstSlide = MathF.Max(WorstSlide, _game.Ask(() => Feet.WorstSlide));
    }

    private void Steer(float turn, float forward, float seconds)
    {
        float frame = 1f / _game.Options.FramesPerSecond;
        _stage.Steer(
            turn,
            forward,
            seconds,
            eachFrame: () =>
                _game.Do(() =>
                {
                    Body.Look(frame);
                    Feet.Look();
                })
        );
    }
}
