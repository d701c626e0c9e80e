/*
 * Drives the cat over the Course and checks its pace, climbing, falling, jumping, swimming,
 * requested actions and death. A test usually calls Put to set the cat down and clear the recorded
 * tags, then Steer to hold one direction for some seconds, and then compares the position or the
 * list of animator tags. Steer steps the game itself and clears the one-shot requests after a
 * frame, so a jump or attack has to be set just before it.
 */
namespace Sarvoki.Tests;

public sealed class LocomotionTests
{
    private static readonly GameOptions EmptyStage = new() { FirstScene = null };

    [Fact]
    public void The_animal_answers_at_once_and_trots_runs_backs_and_turns_at_a_lively_pace() =>
        GameDriver.Play(
            EmptyStage with
            {
                FramesPerSecond = 60,
            },
            game =>
            {
                var course = new Course(game);
                course.Put(0f, -35f);
                // Six frames at 60 a second must already have moved it more than a centimetre.
                course.Steer(0f, 1f, 0.1f);
                Assert.True(course.Position.Z > -34.99f);

                Assert.InRange(SpeedAt(forward: 1f, runs: false), 3.5f, 5f);
                Assert.InRange(SpeedAt(forward: 1f, runs: true), 7.5f, 9f);
                Assert.InRange(SpeedAt(forward: -1f, runs: false), -2f, -1f);

                course.Put(0f, 0f);
                course.Steer(1f, 0f, 0.6f);
                // A turn of 70 to 130 degrees in 0.6 s is roughly 117 to 217 degrees a second.
                Assert.InRange(course.Cat.Owner.Forward.Yaw(), 70f, 130f);

                float SpeedAt(float forward, bool runs)
                {
                    course.Put(0f, -25f, runs: runs);
                    // Three seconds bring it up to pace; the distance covered in the one second
                    // after that is then its speed in metres a second, negative when it backs.
                    course.Steer(0f, forward, 3f);
                    float start = course.Position.Z;
                    course.Steer(0f, forward, 1f);
                    return course.Position.Z - start;
                }
            }
        );

    [Fact]
    public void It_climbs_a_ramp_will_not_back_over_the_brink_and_falls_from_it_to_land_on_its_feet() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                var course = new Course(game);
                course.Put(-20f, -16f);
                course.Steer(0f, 1f, 1f);
                // The ramp climbs 4 m over the 14 m from z = -20 to -6, so (0, 14, -4) stands
                // square to it, and the cat's up must lean the same way.
                Assert.Equal(0f, Vectors.Angle(course.Cat.Owner.Up, new Vector3(0f, 14f, -Course.LedgeHeight)), 1f);

                // Turned round, the cat backs towards the brink at z = 0. Four seconds at 1 to 2
                // m/s would take it past the 3 m that it has.
                course.Put(-20f, -3f, yaw: 180f);
                course.Steer(0f, -1f, 4f);
                Assert.Equal(Course.LedgeHeight, course.Position.Y, 0.05f);

                // At a crawl there is no momentum to carry the body off the ledge.
                foreach (float forward in new[] { 1f, 0.2f })
                {
                    course.Put(-20f, -1.2f);
                    course.Steer(0f, forward, 4f);
                    Assert.Equal(["Idle", "Locomotion", "Fall", "Recover", "Locomotion"], course.Tags);
                    Assert.Equal(0f, course.Position.Y, 0.02f);
                }
            }
        );

    [Fact]
    public void A_jump_clears_a_gap_or_mounts_a_rock_that_stops_a_walk() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                var course = new Course(game);
                // The box is centred at height 0, so its top lies at 0.9, and its near face is at
                // z = 0, which stops the walking cat about a metre short.
                Playground.Box("TerrainLayer", new Vector3(0f, 0f, 10f), new Vector3(6f, 1.8f, 20f));
                course.Put(0f, -4f);
                course.Steer(0f, 1f, 3f);
                Assert.InRange(course.Position.Z, -1.2f, -0.8f);

                course.Cat.Jump = true;
                course.Steer(0f, 1f, 2f);
                Assert.Equal(0.9f, course.Position.Y, 0.02f);
                Assert.Equal("Locomotion", course.Tag);

                // The second rock starts at z = 23 and the first ends at 20, which leaves a gap of
                // 3 m.
                Playground.Box("TerrainLayer", new Vector3(0f, 0f, 29f), new Vector3(6f, 1.8f, 12f));
                course.Put(0f, 1f, runs: true);
                // Steer runs at least one frame even for 0 seconds, so this advances frame by
                // frame to the take-off point.
                while (course.Position.Z < 18f)
                    course.Steer(0f, 1f, 0f);
                course.Cat.Jump = true;
                // Checked in every frame, because a cat that dipped into the gap and climbed out
                // again would still end at the right height.
                course.Steer(0f, 1f, 1.2f, () => Assert.True(course.Position.Y > 0.8f));
            }
        );

    [Fact]
    public void It_wades_in_swims_across_and_climbs_out_and_a_fall_into_water_ends_afloat() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                var course = new Course(game);
                course.Put(20f, -14f);
                // The bed lies 3 m down in the middle, so staying above -1.05 shows that the cat
                // floats instead of walking along the bottom.
                course.Steer(0f, 1f, 10f, () => Assert.True(course.Position.Y > Course.WaterLevel - 0.85f));
                Assert.Equal(["Idle", "Locomotion", "Swim", "Locomotion"], course.Tags);
                Assert.True(course.Position.Z > 12f);

                // Put would set it on the ground; the body is moved directly so that it drops 12 m
                // into the lake.
                course.Cat.Owner.Get<Body>().Teleport(new Vector3(20f, 12f, 0f));
                course.Steer(0f, 0f, 3f);
                Assert.Equal("Swim", course.Tag);
                Assert.Equal(Course.WaterLevel - 0.68f, course.Position.Y, 0.02f);
                course.Steer(0f, 1f, 6f);
                Assert.True(course.Position.Z > 12f);
            }
        );

    [Fact]
    public void Each_request_plays_its_state_and_hands_control_back() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                var course = new Course(game);
                // The component is disabled so that no key steers the cat, but its request methods
                // can still be called directly.
                PlayerInput input = course.Cat.Owner.Get<PlayerInput>();
                (Action Request, string Tag)[] cases =
                [
                    (input.Eat, "Eat"),
                    (input.Grab, "Action"),
                    (input.Roar, "Damage"),
                    (input.LayDown, "Rest"),
                    (input.Sleep, "Sleep"),
                    (() => course.Cat.Attack1 = true, "Attack Melee"),
                    (() => course.Cat.Attack2 = true, "Attack Melee"),
                    (() => course.Cat.getDamaged(new DamageValues(default, Vectors.Right, 1f)), "Damage"),
                ];
                foreach ((Action request, string tag) in cases)
                {
                    course.Put(0f, -30f);
                    request();
                    // Long enough to enter the requested state and short enough to catch it there;
                    // steering forward afterwards must bring back Locomotion.
                    course.Steer(0f, 0f, 0.35f);
                    Assert.Equal(tag, course.Tag);
                    course.Steer(0f, 1f, 2f);
                    Assert.Equal("Locomotion", course.Tag);
                }

                course.Put(0f, -30f);
                // With no request at all, standing idle leads to rest and then to sleep.
                course.Steer(0f, 0f, 100f);
                Assert.Equal(["Idle", "Rest", "Sleep"], course.Tags);
            }
        );

    [Fact]
    public void Killed_in_mid_fall_it_comes_down_lies_still_and_rises_when_resurrected() =>
        GameDriver.Play(
            EmptyStage,
            game =>
            {
                var course = new Course(game);
                PlayerInput input = course.Cat.Owner.Get<PlayerInput>();
                course.Put(-20f, -2f);
                // Stepping single frames catches the fall as it begins, with nearly the whole 4 m
                // still below.
                while (course.Tag != "Fall")
                    course.Steer(0f, 1f, 0f);

                input.Enabled = true;
                input.Die();
                game.Wait(3f);
                Assert.Equal(("Death", 0f), (course.Tag, course.Cat.speed));
                // Death in the air must not leave the body hanging: it has to reach the lower
                // ground.
                Assert.Equal(0f, course.Position.Y, 0.02f);

                input.Ressurect();
                game.Wait(1.5f);
                Assert.Equal("Idle", course.Tag);
                Assert.True(course.Cat.Owner.Get<CollisionCapsule>().Enabled);
            }
        );

    [Fact]
    public void The_same_steering_ends_in_nearly_the_same_place_at_any_frame_rate()
    {
        Vector3[] ends = [.. new[] { 30, 60, 144 }.Select(Travel)];

        // Runs that never moved would agree with each other too, so the trip must first have gone
        // somewhere.
        Assert.True(Vector3.Distance(ends[0], new Vector3(-20f, 0f, -24f)) > 25f);
        // The run at 60 frames a second is the yardstick for the other two, with a metre of
        // tolerance.
        Assert.All(ends, end => Assert.Equal(0f, Vector3.Distance(end, ends[1]), 1f));

        // Each run has its own driver. Steer turns seconds into frames, so half a second is 15
        // frames at 30 a second and 72 at 144.
        static Vector3 Travel(int framesPerSecond)
        {
            using GameDriver game = GameDriver.Start(EmptyStage with { FramesPerSecond = framesPerSecond });
            return game.Ask(() =>
            {
                var course = new Course(game);
                course.Put(-20f, -24f);
                course.Steer(0f, 1f, 7f);
                course.Steer(1f, 1f, 0.5f);
                course.Cat.Speed3 = true;
                course.Steer(0f, 1f, 1.5f);
                course.Cat.Jump = true;
                course.Steer(-0.5f, 1f, 1.5f);
                course.Steer(0f, 0f, 2f);
                return course.Position;
            });
        }
    }
}
