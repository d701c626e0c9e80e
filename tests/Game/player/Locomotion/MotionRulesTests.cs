/*
 * Measures what is drawn, frame by frame, to catch skating, snapping turns and paws sunk in the
 * ground. The cat is steered through Course, while wild animals come from SpawnWild and are
 * provoked by a call to GetDamage. RunningWatch follows a wild animal's model: Restart sets its
 * reference, then Look has to run after each step. The paw tests instead pass a callback to Steer
 * that keeps the lowest gap between a foot bone and the ground formula. Limits given per second
 * depend on the frame rate set in EmptyStage.
 */
namespace Sarvoki.Tests;

/// <summary>The rules of motion that a player would only notice as something that looks wrong.</summary>
public sealed class MotionRulesTests
{
    private static readonly GameOptions EmptyStage = new() { FirstScene = null, FramesPerSecond = 60 };
    private static readonly string[] FootBones = ["FrontFootL", "FrontFootR", "HindFootL", "HindFootR"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_land_nothing_but_the_clips_moves_the_cat_forward(int gait) =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                var course = new Course(game);
                // Put chooses between trot and run and sets both flags, so the gait under test has
                // to be written after it.
                course.Put(0f, -25f, runs: gait == 3);
                (course.Cat.Speed1, course.Cat.Speed2) = (gait == 1, gait == 2);
                course.Steer(0f, 1f, 2f);
                Assert.Equal("Locomotion", course.Tag);

                // With its clips held still, only what would push the body beside them is left.
                course.Cat.Owner.Get<Animator>().Speed = 0f;
                Vector3 start = course.Position;
                course.Steer(0f, 1f, 1f);
                // Height is left out, since only sliding over the ground counts here.
                Assert.Equal(0f, (course.Position - start).Flat().Length(), 0.001f);
            }
        );

    [Theory]
    [InlineData("Gazelle", 180f)]
    [InlineData("Zebra", 90f)]
    [InlineData("Gazelle", -120f)]
    public void A_hurt_animal_bolts_no_faster_than_a_body_turns_and_runs_the_way_it_faces(
        string species,
        float facing
    ) =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                game.Log.AllowError("Animal database not found");
                var course = new Course(game);
                course.Put(0f, -30f);
                SceneObject animal = SpawnWild(species, new Vector3(0f, 0f, -27f), facing);
                var watch = new RunningWatch(animal);
                // Half a second lets the spawned animal settle before it is hurt.
                game.Step(30);

                // The cat's id names it as the one who struck, which gives the animal something to
                // flee from.
                animal.Get<MobAi>().GetDamage(1, course.Cat.Owner.Get<LiveSystem>().Id);
                // Restarting here leaves the settling out of the measured turn and skew.
                watch.Restart();
                for (int frame = 0; frame < game.Options.FramesPerSecond; frame++)
                {
                    game.Step();
                    watch.Look(game.Options.FramesPerSecond);
                }
                // The lower bound shows that the animal really turned, the upper one that it did
                // not snap: half a turn in a single frame would read 180 * 60 = 10800 degrees a
                // second.
                Assert.InRange(watch.FastestTurn, AnimalMotor.MostTurnSpeed * 0.5f, 360f);
                Assert.InRange(watch.WorstSkew, 0f, MostSkew);
                // The cat stands due south of the animal and faces north, so its own heading is
                // also the way straight off from it.
                Assert.Equal(0f, Calc.DeltaAngle(course.Cat.Owner.Forward.Yaw(), watch.Heading), 2f);
                Assert.True(animal.Position.Z > -26f, "it ran off the way the cat faces");
            }
        );

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(-150f)]
    public void A_hurt_chaser_wheels_round_where_it_stands_before_it_runs_at_the_cat(float facing) =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                // Its body may run this far off the way it faces, and the drawing may lag by a step's turn.
                const float mostRunningSkew = 30f + MostSkew;
                game.Log.AllowError("Animal database not found");
                var course = new Course(game);
                course.Put(0f, -36f);
                SceneObject animal = SpawnWild("Warthog", new Vector3(0f, 0f, -30f), facing);
                var watch = new RunningWatch(animal);
                game.Step(30);

                animal.Get<MobAi>().GetDamage(1, course.Cat.Owner.Get<LiveSystem>().Id);
                watch.Restart();
                // A second and a half, or 90 frames, in which the chaser must turn and close the 6
                // m to less than 4.
                for (int frame = 0; frame < game.Options.FramesPerSecond * 3 / 2; frame++)
                {
                    game.Step();
                    watch.Look(game.Options.FramesPerSecond);
                }
                // The limit comes to 45 degrees, so setting off while still facing well away from
                // the cat fails.
                Assert.InRange(watch.WorstSkew, 0f, mostRunningSkew);
                float near = Vector3.Distance(animal.Position.Flat(), course.Position.Flat());
                Assert.True(near < 4f, $"it stayed {near:0.0} m off the cat");
            }
        );

    [Fact]
    public void A_wild_body_faced_anew_where_it_stands_sets_off_from_where_it_has_turned_to() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                game.Log.AllowError("Animal database not found");
                _ = new Course(game);
                SceneObject animal = SpawnWild("Zebra", new Vector3(0f, 0f, -27f), facing: 0f);
                // With its mind switched off, nothing but the test turns or moves the animal.
                animal.Get<MobAi>().Enabled = false;
                game.Step(30);

                // As an animal that turns to bite, or a copy in a room whose master has gone, and that runs on after.
                animal.EulerAngles = new Vector3(0f, 120f, 0f);
                game.Wait(1f);
                var motor = animal.Get<AnimalMotor>();
                for (int frame = 0; frame < 10; frame++)
                {
                    // Walking is asked for anew before each step. A motor that still held the
                    // spawn heading of 0 would swing the body back from 120 degrees.
                    motor.Walk();
                    game.Step();
                }
                Assert.Equal(0f, Calc.DeltaAngle(120f, animal.EulerAngles.Y), 1f);
            }
        );

    [Fact]
    public void No_paw_goes_below_the_ground_as_gaits_blend_into_each_other() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                var course = new Course(game);
                ModelView view = course.Cat.Owner.GetInChildren<ModelView>();
                int[] feet = Array.ConvertAll(FootBones, view.Pose!.Skeleton.IndexOf);
                // A pose fresh from the skeleton, with no clip applied, gives the height at which
                // each foot bone sits when the paw stands on the ground.
                Matrix4x4[] rest = new Pose(view.Pose.Skeleton).ModelMatrices.ToArray();
                float lowest = float.MaxValue;

                course.Put(0f, -35f);
                (course.Cat.Speed1, course.Cat.Speed2) = (true, false);
                // The gaits follow one another without a new Put, so every change blends from the
                // one before; the last entry lets go of the steering while the run flag is still
                // set.
                foreach (
                    (bool walks, bool trots, bool runs, float forward) in new[]
                    {
                        (true, false, false, 1f),
                        (false, true, false, 1f),
                        (false, false, true, 1f),
                        (false, false, true, 0f),
                    }
                )
                {
                    (course.Cat.Speed1, course.Cat.Speed2, course.Cat.Speed3) = (walks, trots, runs);
                    course.Steer(0f, forward, 1.5f, eachFrame: LookAtFeet);
                }
                Assert.True(lowest > -0.002f, $"a paw was {-lowest * 100f:0.0} cm below the ground");

                void LookAtFeet()
                {
                    Matrix4x4 drawn = view.Owner.DrawnMatrix;
                    foreach (int foot in feet)
                    {
                        Vector3 place = Vector3.Transform(view.Pose!.ModelMatrices[foot].Translation, drawn);
                        // The ground mesh is built from this same formula, so the height under the
                        // paw needs no ray.
                        float ground = Course.HeightAt(place.X, place.Z);
                        // The bone's height at rest is taken off, so 0 means a paw just touching.
                        // A bone that rests at 0.05 and is drawn 0.04 above the ground gives -0.01
                        // at scale 1.
                        lowest = MathF.Min(lowest, place.Y - ground - rest[foot].Translation.Y * view.Owner.Scale.Y);
                    }
                }
            }
        );

    /// <summary>
    /// Flat ground with a basin of water round (-20, 26), and east of x = 0 a slope of 20 degrees that rises to the east.
    /// </summary>
    private static float StopGround(float x, float z) =>
        MathF.Max(x, 0f) * MathF.Tan(20f * Calc.ToRadians)
        - 3f * Calc.SmoothStep(16f, 4f, new Vector2(x + 20f, z - 26f).Length());

    [Theory]
    [InlineData("a gallop on the flat", -20f, -30f, 0f, 3, "Idle")]
    [InlineData("a trot on the flat", -20f, -30f, 0f, 2, "Idle")]
    [InlineData("a gallop across the slope", 20f, -30f, 0f, 3, "Idle")]
    [InlineData("a gallop up the slope", 2f, 5f, 90f, 3, "Idle")]
    [InlineData("a gallop down the slope", 38f, 10f, -90f, 3, "Idle")]
    [InlineData("a gallop into the water", -20f, 4f, 0f, 3, "Swim")]
    public void A_brake_keeps_every_paw_above_the_ground_and_ends_where_the_stop_leaves_the_cat(
        string stop,
        float x,
        float z,
        float yaw,
        int gait,
        string endsIn
    ) =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                Playground.Ground(StopGround);
                // The top of the box is at -5.2 + 5 = -0.2, below the rim of the basin, so the cat
                // runs downhill into the water.
                Playground.Box("Water", new Vector3(-20f, -5.2f, 26f), new Vector3(28f, 10f, 28f), isTrigger: true);
                // The ground is already laid, and the course must not put its own over it; it
                // still supplies the cat and the steering.
                var course = new Course(game, builds: false);
                ModelView view = course.Cat.Owner.GetInChildren<ModelView>();
                int[] feet = Array.ConvertAll(FootBones, view.Pose!.Skeleton.IndexOf);
                (int hips, int withers) = (view.Pose.Skeleton.IndexOf("Hips"), view.Pose.Skeleton.IndexOf("Neck"));
                Matrix4x4[] rest = new Pose(view.Pose.Skeleton).ModelMatrices.ToArray();
                float lowest = float.MaxValue;

                course.Put(x, z, yaw, runs: gait == 3);
                // The run-up is not watched; only the three seconds after letting go are.
                course.Steer(0f, 1f, 2f);
                course.Steer(0f, 0f, 3f, eachFrame: LookAtFeet);

                Assert.True(lowest > -0.002f, $"in {stop} a paw was {-lowest * 100f:0.0} cm below the ground");
                Assert.Equal(endsIn, course.Tag);
                // A swimming cat does not return to its stand, so its back is not compared with
                // the rest pose.
                if (endsIn == "Swim")
                    return;
                // Both angles are taken in the model's own space, so the tilt of the body on a
                // slope does not count.
                float pitch = PitchOf(view.Pose.ModelMatrices) - PitchOf(rest);
                Assert.True(MathF.Abs(pitch) < 1f, $"after {stop} the back stayed {pitch:0.0} degrees off the stand");

                void LookAtFeet()
                {
                    Matrix4x4 drawn = view.Owner.DrawnMatrix;
                    foreach (int foot in feet)
                    {
                        Vector3 place = Vector3.Transform(view.Pose!.ModelMatrices[foot].Translation, drawn);
                        float ground = StopGround(place.X, place.Z);
                        float gap = place.Y - ground - rest[foot].Translation.Y * view.Owner.Scale.Y;
                        lowest = MathF.Min(lowest, gap);
                    }
                }

                // The angle of the line from hips to neck above the horizontal: 0 when both are
                // level, positive when the neck is higher.
                float PitchOf(ReadOnlySpan<Matrix4x4> pose)
                {
                    Vector3 back = pose[withers].Translation - pose[hips].Translation;
                    return MathF.Atan2(back.Y, back.Flat().Length()) * Calc.ToDegrees;
                }
            }
        );

    // Drawing between physics steps lags the way it goes by up to a step's turn.
    private const float MostSkew = 15f;

    /// <summary>
    /// The settings are made during the spawn. AutoTrack is off so that the nearby cat does not
    /// rouse the animal before the test hurts it.
    /// </summary>
    private static SceneObject SpawnWild(string species, Vector3 position, float facing) =>
        Resources
            .Require<Template>($"Prefabs/Animals/{species}")
            .Spawn(setUp: it =>
            {
                it.Position = position;
                it.EulerAngles = new Vector3(0f, facing, 0f);
                it.Get<MobAi>().AutoTrack = false;
            });

    /// <summary>
    /// Taken from the drawn rotation, which can lag behind the body's own angles.
    /// </summary>
    private static float Yaw(SceneObject model) => model.DrawnRotation.Rotate(Vectors.Forward).Yaw();

    /// <summary>
    /// How a wild animal's model turns as drawn, and how far from the way it faces it moves: a body that goes one way
    /// while it faces another skates over the ground.
    /// </summary>
    private sealed class RunningWatch(SceneObject animal)
    {
        // Less than this in a frame, in metres, it stands or ambles, and the way it goes says little.
        private const float Moving = 0.02f;

        /// <summary>
        /// The model's own object is followed and not the animal's root, because the two can differ
        /// while drawing catches up.
        /// </summary>
        private readonly SceneObject _model = animal.GetInChildren<ModelView>().Owner;
        private Vector3 _at;
        private float _last;

        public float Heading => Yaw(_model);
        public float FastestTurn { get; private set; }
        public float WorstSkew { get; private set; }

        /// <summary>
        /// Has to come before the first Look, which would otherwise measure a leap from the origin
        /// and a turn from 0.
        /// </summary>
        public void Restart() => (_at, _last, FastestTurn, WorstSkew) = (_model.DrawnPosition, Heading, 0f, 0f);

        public void Look(int framesPerSecond)
        {
            // Turns the change since the last frame into degrees a second, so 3 degrees at 60
            // frames read 180; it counts even while the animal stands.
            FastestTurn = MathF.Max(FastestTurn, MathF.Abs(Calc.DeltaAngle(_last, Heading)) * framesPerSecond);
            _last = Heading;
            Vector3 way = (_model.DrawnPosition - _at).Flat();
            // Moves on before the early return, so that slow frames do not add up to one long
            // stride. At 60 frames a second the threshold is 1.2 m/s.
            _at = _model.DrawnPosition;
            if (way.Length() < Moving)
                return;
            WorstSkew = MathF.Max(WorstSkew, MathF.Abs(Calc.DeltaAngle(way.Yaw(), Heading)));
        }
    }
}
