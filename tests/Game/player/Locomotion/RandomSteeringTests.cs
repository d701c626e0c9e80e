/*
 * Steers an animal at random through a cluttered course and the savannah, and fails if it sinks,
 * leaves the area, hangs in the air or gets stuck. The ground must be on the stage before `Roam`
 * runs, since `Roam` reads heights from it. `Roam` alternates rounds of six random moves with an
 * escape attempt, and hands `Check` to `course.Steer` in both, so the limits also hold while the
 * animal tries to get free. `Check` and `Roam` share `groundedAt`, the last moment at which the
 * animal counted as held up.
 */
namespace Sarvoki.Tests;

public sealed class RandomSteeringTests
{
    private const float Seconds = 120f;
    private const float LongestFlight = 4f;

    [Fact]
    public void Two_minutes_among_ledges_rocks_trunks_and_water_never_leave_the_animal_buried_aloft_or_stuck() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                var course = new Course(game);
                ClutterCourse();
                foreach ((float x, float z) in new[] { (0f, 0f), (-20f, -3f), (20f, -13f), (-33f, 5f) })
                    Roam(course, x, z, edge: 38f);
            }
        );

    [Fact]
    public void Nor_do_two_minutes_from_each_landmark_of_the_savannah() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                Resources.Require<Template>("Places/Savannah").Spawn();
                var course = new Course(game, builds: false);
                (float, float)[] starts =
                [
                    (0f, -62f),
                    (-62f, 10f),
                    (84f, 100f),
                    (-110f, 112f),
                    (76f, -28f),
                    (180f, 0f),
                ];
                foreach ((float x, float z) in starts)
                    Roam(course, x, z, edge: 225f);
            }
        );

    private static void ClutterCourse()
    {
        // The size leaves 0.2 along the side's own axis and 200 along the others: `Right` gives
        // (0.2, 200, 200) at x = 38. That closes a square whose half-width is the edge passed to
        // `Roam`.
        foreach (Vector3 side in new[] { Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward })
            Playground.Box("Obstacle", side * 38f, new Vector3(200f) - Vector3.Abs(side) * 199.8f);
        CollisionBatch trunks = Playground.Place("Obstacle").Add<CollisionBatch>();
        CollisionBatch rocks = Playground.Place("TerrainLayer").Add<CollisionBatch>();
        Mesh cube = Playground.Cube();
        for (int i = 0; i < 70; i++)
        {
            Vector3 trunk = Anywhere();
            trunks.AddCapsule(trunk, trunk + Vectors.Up * 5f, Dice.Range(0.15f, 0.8f));
            var rock = new BonePose(
                Anywhere(),
                Rotations.FromEuler(Dice.InsideUnitSphere() * 60f),
                new Vector3(Dice.Range(0.5f, 4f))
            );
            rocks.AddMesh(cube, rock.ToMatrix());
        }

        static Vector3 Anywhere()
        {
            (float x, float z) = (Dice.Range(-36f, 36f), Dice.Range(-36f, 36f));
            return new Vector3(x, Course.HeightAt(x, z), z);
        }
    }

    private static void Roam(Course course, float x, float z, float edge)
    {
        HeightField ground = Stage.Find<CollisionGround>()!.Field;
        Animal cat = course.Cat;
        course.Put(x, z);
        // The time starts at the placing, so a first drop counts towards `LongestFlight` as well.
        double groundedAt = Time.Elapsed;
        for (double end = Time.Elapsed + Seconds; Time.Elapsed < end; )
        {
            for (int move = 0; move < 6; move++)
            {
                (cat.Speed3, cat.Jump, cat.Attack1) = (Dice.Value < 0.5f, Dice.Value < 0.3f, Dice.Value < 0.1f);
                course.Steer(
                    Dice.Range(-1, 2) * Dice.Value,
                    Dice.Value < 0.15f ? -1f : 1f,
                    Dice.Range(0.2f, 2.5f),
                    Check
                );
            }
            Assert.True(CanGetAway(), $"Stuck at {course.Position} in {course.Tag}.");
        }

        void Check()
        {
            Vector3 at = course.Position;
            Assert.True(at.Y > ground.HeightAt(at.X, at.Z) - 0.3f, $"Under the ground at {at}.");
            Assert.True(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) < edge, $"Beyond the edge at {at}.");
            // The sphere starts 1 above the animal and travels 1 down, so it ends centred on the
            // position and finds footing down to 0.45 below it.
            bool isHeld =
                cat.swim
                || Physics.CastSphere(new Ray(at + Vectors.Up, Vectors.Down), 0.45f, 1f, Layers.Walkable, out _);
            // Footing underneath is not enough while the tag is "Fall": an animal that keeps
            // falling on the spot runs out of time too.
            if (isHeld && course.Tag != "Fall")
                groundedAt = Time.Elapsed;
            Assert.True(Time.Elapsed - groundedAt < LongestFlight, $"In the air at {at} in {course.Tag}.");
        }

        // What a player does in a corner: back out, jump, turn, and try again.
        bool CanGetAway()
        {
            // Distance counts from this one point over the whole attempt, so turning or rocking to
            // and fro does not pass for getting away.
            Vector3 start = course.Position;
            for (int attempt = 0; attempt < 24; attempt++)
            {
                cat.Jump = attempt % 3 == 2;
                course.Steer(0f, attempt % 3 == 1 ? -1f : 1f, 1.5f, Check);
                if (Vector3.Distance(start, course.Position) > 2f)
                    return true;
                course.Steer(1f, 0f, 0.4f, Check);
            }
            return false;
        }
    }
}
