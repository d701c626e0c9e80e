namespace Sarvoki.Dev;

/// <summary>
/// Whether the feet of the animals believe their motion, at 60 frames a second, as drawn: how far a planted foot slides
/// as a share of the way the body comes, how far a paw drags in a turn on the spot, how far feet float or sink across
/// a slope and while one gait blends into another, and how fast a wild animal's body swings round.
/// </summary>
internal static class MotionBenchmark
{
    private const int FramesPerSecond = 60;
    private const float WildSeconds = 45f;

    // A body that has kept its heading this long is going straight.
    private const float StraightAfterSeconds = 1f;
    private const float HeadingKept = 0.5f;

    private static readonly string[] WildSpecies = ["Zebra", "Gazelle", "Wildebeest"];

    [Benchmark]
    private static IEnumerable<(string, double)> Motion()
    {
        var options = new GameOptions { FirstScene = null, FramesPerSecond = FramesPerSecond };
        using GameDriver game = GameDriver.Start(options);
        var stage = new MotionStage(game);

        float straight = 0f;
        for (int gait = 1; gait <= 3; gait++)
        {
            stage.Put(-40f, -60f, yaw: 0f, gait);
            stage.Steer(0f, 1f, 1.5f);
            game.Do(() => MotionStage.CatPaws.Reset());
            stage.Steer(0f, 1f, 2f);
            float slide = game.Ask(() => MotionStage.CatPaws.SlidePercent);
            yield return ($"slide_straight_cat_gait{gait}_pct", slide);
            straight = MathF.Max(straight, slide);
        }

        float turning = 0f;
        for (int gait = 1; gait <= 3; gait++)
        {
            stage.Put(-40f, -20f, yaw: 0f, gait);
            stage.Steer(0f, 1f, 1.5f);
            game.Do(() => MotionStage.CatPaws.Reset());
            TurnRound(stage, forward: 1f);
            float slide = game.Ask(() => MotionStage.CatPaws.SlidePercent);
            yield return ($"slide_turn_cat_gait{gait}_pct", slide);
            turning = MathF.Max(turning, slide);
        }

        stage.Put(-40f, 30f, yaw: 0f, gait: 2);
        game.Do(() => MotionStage.CatPaws.Reset());
        TurnRound(stage, forward: 0f);
        float drag = game.Ask(() => MotionStage.CatPaws.WorstSlide);

        // Across the slope: it rises to the animal's right.
        stage.Put(MotionStage.SlopeFoot + 15f, 0f, yaw: 0f, gait: 2);
        stage.Steer(0f, 0f, 1f);
        game.Do(() => MotionStage.CatPaws.Reset());
        stage.Steer(0f, 0f, 1f);
        float slopeGap = game.Ask(() =>
            MathF.Max(MathF.Abs(MotionStage.CatPaws.LowestGap), MathF.Abs(MotionStage.CatPaws.HighestGap))
        );

        stage.Put(0f, -60f, yaw: 0f, gait: 1);
        game.Do(() => MotionStage.CatPaws.Reset());
        stage.Steer(0f, 1f, 1.5f);
        stage.SetGait(2);
        stage.Steer(0f, 1f, 1.5f);
        stage.SetGait(3);
        stage.Steer(0f, 1f, 1f);
        // The gallop's own swing of the back and its own quickest changes, for the brake's to be read against.
        game.Do(() => CatBody = new Brake(MotionStage.Cat.Owner));
        stage.Steer(0f, 1f, 1f, eachFrame: WatchBody);
        (float gallopPitch, float gallopJolt) = game.Ask(() => (CatBody.MostPitch, CatBody.MostJolt));
        float blendGap = game.Ask(() => MotionStage.CatPaws.LowestGap);
        game.Do(() => MotionStage.CatPaws.Reset());
        game.Do(() => CatBody.Reset());
        stage.Steer(0f, 0f, 3f, eachFrame: WatchBody);
        yield return ("slide_stop_pct", game.Ask(() => MotionStage.CatPaws.SlidePercent));
        yield return ("stop_m", game.Ask(() => MotionStage.CatPaws.Travelled));
        yield return ("stop_s", game.Ask(() => CatBody.Moving));
        yield return ("gallop_pitch_deg", gallopPitch);
        yield return ("brake_pitch_deg", game.Ask(() => CatBody.MostPitch));
        yield return ("brake_head_cm", 100f * game.Ask(() => CatBody.HighestHead));
        yield return ("gallop_jolt_deg", gallopJolt);
        yield return ("brake_jolt_deg", game.Ask(() => CatBody.MostJolt));
        blendGap = MathF.Min(blendGap, game.Ask(() => MotionStage.CatPaws.LowestGap));

        Stops stops = Stops.Measure(options);
        yield return ("brake_pitch_trot_deg", stops.TrotPitch);
        yield return ("brake_jolt_worst_deg", stops.Jolt);
        yield return ("brake_slide_worst_cm", 100f * stops.WorstSlide);
        yield return ("brake_foot_below_cm", 100f * MathF.Max(-stops.LowestGap, 0f));

        var wild = new WildWatch();
        foreach (string species in WildSpecies)
            wild.Wander(game, stage, species);
        wild.Bolt(game, stage);
        wild.Chase(game, stage);
        foreach ((string, double) line in wild.Lines)
            yield return line;
        yield return ("slide_straight_wild_pct", wild.Straight);
        yield return ("slide_turn_wild_pct", wild.Turning);

        yield return ("slide_straight_pct", MathF.Max(straight, wild.Straight));
        yield return ("slide_turn_pct", turning);
        yield return ("drag_standing_turn_cm", 100f * drag);
        yield return ("foot_gap_slope_cm", 100f * slopeGap);
        yield return ("foot_below_blend_cm", 100f * MathF.Max(-blendGap, 0f));
        yield return ("wild_yaw_deg_s", wild.FastestYaw);

        void WatchBody() => game.Do(() => CatBody.Look(1f / FramesPerSecond));
    }

    private static Brake CatBody { get; set; } = null!;

    /// <summary>Steers to the right until the cat has come half way round.</summary>
    private static void TurnRound(MotionStage stage, float forward)
    {
        float turned = 0f;
        float last = stage.CatYaw;
        stage.Steer(
            1f,
            forward,
            seconds: 6f,
            until: () => turned >= 180f,
            eachFrame: () =>
            {
                float yaw = stage.CatYaw;
                turned += Calc.DeltaAngle(last, yaw);
                last = yaw;
            }
        );
    }

    /// <summary>Follows wild animals as they wander and flee, each on its own.</summary>
    private sealed class WildWatch
    {
        public float Straight { get; private set; }
        public float Turning { get; private set; }
        public float FastestYaw { get; private set; }

        /// <summary>Each watch's own slides, which tell where the worst of them come from.</summary>
        public List<(string, double)> Lines { get; } = [];

        public void Wander(GameDriver game, MotionStage stage, string species)
        {
            stage.SpawnWild(species, new Vector3(-30f, 0f, 0f), yaw: 0f);
            Watch(game, WildSeconds, species.ToLowerInvariant());
            game.Do(() => MotionStage.Wild!.Destroy());
        }

        /// <summary>A gazelle that is hurt by the cat behind it, and bolts the way the cat faces.</summary>
        public void Bolt(GameDriver game, MotionStage stage)
        {
            stage.Put(-30f, -33f, yaw: 0f, gait: 2);
            stage.SpawnWild("Gazelle", new Vector3(-30f, 0f, -30f), yaw: 180f);
            game.Step(FramesPerSecond);
            game.Do(() => MotionStage.Wild!.Get<MobAi>().GetDamage(1, MotionStage.Cat.Owner.Get<LiveSystem>().Id));
            Watch(game, 4f, "bolt");
            game.Do(() => MotionStage.Wild!.Destroy());
        }

        /// <summary>A warthog that is hurt by the cat behind it, and wheels round to go for it.</summary>
        public void Chase(GameDriver game, MotionStage stage)
        {
            stage.Put(-30f, -36f, yaw: 0f, gait: 2);
            stage.SpawnWild("Warthog", new Vector3(-30f, 0f, -30f), yaw: 0f);
            game.Step(FramesPerSecond);
            game.Do(() => MotionStage.Wild!.Get<MobAi>().GetDamage(1, MotionStage.Cat.Owner.Get<LiveSystem>().Id));
            Watch(game, 2f, "chase");
            game.Do(() => MotionStage.Wild!.Destroy());
        }

        private void Watch(GameDriver game, float seconds, string name)
        {
            game.Do(() => (StraightPaws, TurningPaws) = (new Paws(MotionStage.Wild!), new Paws(MotionStage.Wild!)));
            // What is drawn in the first frames after an animal is put down is no turn of its own.
            game.Step(3);
            float last = game.Ask(() => StraightPaws.Heading);
            float steady = 0f;
            for (int frame = 0; frame < seconds * FramesPerSecond; frame++)
            {
                game.Step();
                float yaw = game.Ask(() => StraightPaws.Heading);
                float swing = MathF.Abs(Calc.DeltaAngle(last, yaw));
                last = yaw;
                FastestYaw = MathF.Max(FastestYaw, swing * FramesPerSecond);
                steady = swing < HeadingKept ? steady + 1f / FramesPerSecond : 0f;
                bool isStraight = steady >= StraightAfterSeconds;
                game.Do(() =>
                {
                    StraightPaws.Look(countsSlides: isStraight);
                    TurningPaws.Look(countsSlides: !isStraight);
                });
            }
            float straight = game.Ask(() => StraightPaws.SlidePercent);
            float turning = game.Ask(() => TurningPaws.SlidePercent);
            Lines.Add(($"slide_straight_wild_{name}_pct", straight));
            Lines.Add(($"slide_turn_wild_{name}_pct", turning));
            (Straight, Turning) = (MathF.Max(Straight, straight), MathF.Max(Turning, turning));
        }

        private static Paws StraightPaws { get; set; } = null!;
        private static Paws TurningPaws { get; set; } = null!;
    }
}
