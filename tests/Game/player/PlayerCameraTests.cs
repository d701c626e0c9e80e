/*
 * Checks that the player's camera obeys its limits, stays out of solid things and keeps the animal
 * in view. Some tests run a whole scene through `GameDriver`, feed it input and read the camera
 * that results. The boom tests instead set up a bare ground, a capsule for the animal and a
 * hindrance, step the game once, and then call `CameraBoom.Place` themselves for each frame. Those
 * calls build on one another: the first passes an infinite time step to get a starting place, and
 * the later ones pass a sixtieth of a second. `Build` supplies the hindrances that both boom tests
 * have in common.
 */
namespace Sarvoki.Tests;

public sealed class PlayerCameraTests
{
    /// <summary>
    /// Looked up at each use, so it fails until the game controller and its camera exist; the scene
    /// tests wait for the player first.
    /// </summary>
    private static SceneObject Eye => GameController.Instance!.PlayerCamera!.Owner;

    [Fact]
    public void The_wheel_a_pinch_and_a_drag_move_the_free_camera_within_its_limits() =>
        GameDriver.Play(
            GameOptions.In("PlayerSandbox"),
            game =>
            {
                game.WaitForPlayer();
                GeneralActions.Instance!.SetCameraModeFixed(false);
                game.Step();
                // `Single` and the cast together require that, one step after the switch, the free
                // camera is the sole player camera on the stage.
                var camera = (FreePlayerCamera)Stage.FindAll<PlayerCamera>().Single();
                var middle = new Vector2(640f, 360f);

                // Far more than the range allows, so the distance ends exactly on its maximum and
                // the pinch starts from a known value.
                game.Wheel(-100f);
                Assert.Equal(camera.m_MaxDistance, camera.m_Distance);
                game.Pinch(middle, new Vector2(50f, 0f), new Vector2(100f, 0f));
                Assert.Equal(camera.m_MaxDistance - camera.m_ZoomSpeed, camera.m_Distance, tolerance: 0.6f);

                float yaw = camera.Yaw;
                // A drag that begins on a button belongs to the button, so the yaw must stay as it
                // was although the pointer travels to the middle of the screen.
                game.Drag(game.Reach("OldEat"), middle);
                Assert.Equal(yaw, camera.Yaw, tolerance: 0.1f);
                // The two directions test different things: 200 across must turn the camera by a
                // moderate amount, while 600 down is meant to overshoot, so the pitch must stop
                // exactly at its limit.
                game.Drag(middle, middle + new Vector2(200f, 600f));
                Assert.InRange(camera.Yaw - yaw, 40f, 70f);
                Assert.Equal(camera.m_YMaxLimit, camera.Pitch);
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Among_rocks_and_walls_the_camera_stays_in_the_open_with_the_animal_in_the_picture(bool isFixed) =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => RpgData.IsCameraFixed = isFixed),
            game =>
            {
                game.WaitForPlayer();
                HeightField ground = Stage.Find<CollisionGround>()!.Field;
                List<Collider> touched = [];
                // The fixed seed gives both camera modes the same headings and tilts, and lets a
                // failure be repeated.
                var chance = new Random(1);
                int blindFrames = 0;
                game.Drag(new Vector2(640f, 500f), new Vector2(640f, 200f));
                game.Hold(Key.W);
                foreach (
                    (float x, float z) in new[] { (-70f, 0f), (-48f, 18f), (-110f, 110f), (76f, -28f), (186f, 0f) }
                )
                {
                    game.Teleport(x, z, chance.Next(360));
                    for (int frame = 0; frame < 450; frame++)
                    {
                        // W stays held throughout, and the sideways tilt changes every 30 frames,
                        // which makes 15 random bends at each of the five places.
                        if (frame % 30 == 0)
                            game.Tilt(PadAxis.LeftX, chance.NextSingle() * 2f - 1f);
                        game.Step();
                        Vector3 eye = Eye.DrawnPosition;
                        Physics.Overlap(eye, 0.2f, Layers.Mask("TerrainLayer", "Obstacle"), touched);
                        Assert.True(
                            touched is [] && eye.Y > ground.HeightAt(eye.X, eye.Z),
                            $"Inside something at {eye}."
                        );
                        Vector3 back = game.PlayerPosition + Vectors.Up * 0.9f;
                        // This asks only whether a point 0.9 above the animal's position falls
                        // within the frame and far enough ahead. Something standing in front of
                        // the animal does not make a frame blind.
                        bool isInPicture =
                            Eye.Get<Camera>().WorldToViewport(back) is
                            { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0.8f };
                        blindFrames += isInPicture ? 0 : 1;
                    }
                }
                // One frame in twenty: while the animal is wedged under an overhang, the camera has nowhere to go.
                Assert.InRange(blindFrames, 0, 110);
            }
        );

    [Fact]
    public void The_free_camera_keeps_its_bearing_while_the_animal_turns_beneath_it() =>
        GameDriver.Play(
            GameOptions.In("PlayerSandbox", () => RpgData.IsCameraFixed = false),
            game =>
            {
                game.WaitForPlayer();
                game.Wait(1f);
                var camera = (FreePlayerCamera)GameController.Instance!.PlayerCamera!;
                // The direction from the animal to the eye, seen from above. It is measured from
                // positions, so it would show a camera that swings round even if its own `Yaw`
                // stayed the same.
                float Bearing() => (Eye.DrawnPosition - game.PlayerPosition).Flat().Yaw();
                (float yaw, float bearing, float heading) = (camera.Yaw, Bearing(), game.PlayerHeading);

                game.Hold(Key.D, 4f);
                game.Wait(1f);
                float turn = MathF.Abs(Calc.DeltaAngle(heading, game.PlayerHeading));
                // Without a real turn of the animal the two checks below would pass for nothing.
                Assert.True(turn > 90f, $"Turned {turn}");
                Assert.Equal(yaw, camera.Yaw);
                Assert.InRange(Calc.DeltaAngle(bearing, Bearing()), -3f, 3f);
            }
        );

    public static TheoryData<string> Hindrances => ["open", "wall", "corner", "rock", "bush", "overhang"];

    [Theory, MemberData(nameof(Hindrances))]
    public void The_boom_never_leaves_the_camera_inside_the_animal_or_anything_round_it(string hindrance) =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                Playground.Ground();
                SceneObject animal = Playground.Place("Player");
                CollisionCapsule hull = animal.Add<CollisionCapsule>(capsule =>
                    (capsule.Center, capsule.Axis, capsule.Radius, capsule.Length) = (
                        new Vector3(0f, 0.66f, 0.15f),
                        Vectors.Forward,
                        0.3f,
                        1.7f
                    )
                );
                // Wanted behind and above the animal, which faces along z.
                var wanted = new Vector3(0f, 2.3f, -4.6f);
                // False means that the camera may have to come in close, so the distance at the
                // end is not checked.
                bool hasWayRound = Build(hindrance);
                game.Step();

                var boom = new CameraBoom();
                LayerMask solid = Layers.Mask("TerrainLayer", "Obstacle", "Vegetation");
                List<Collider> touched = [];
                Vector3 eye = default;
                for (int frame = 0; frame < 90; frame++)
                {
                    eye = boom.Place(animal, wanted, frame == 0 ? float.PositiveInfinity : 1f / 60f);
                    // The bush is a trigger, so the overlap has to include triggers or it would
                    // never report it.
                    Physics.Overlap(eye, 0.2f, solid, touched, withTriggers: true);
                    // The nearest point on the capsule's axis. A length of 1.7 with round ends of
                    // 0.3 leaves 0.55 either side of the centre at z = 0.15, hence -0.4 to 0.7.
                    // Change these numbers together with the hull above.
                    Vector3 onAxis = Vector3.Clamp(eye, new Vector3(0f, 0.66f, -0.4f), new Vector3(0f, 0.66f, 0.7f));
                    Assert.True(touched is [], $"In {touched.FirstOrDefault()?.Owner.Name} at {eye} in frame {frame}");
                    Assert.True(Vector3.Distance(eye, onAxis) > hull.Radius + 0.45f, $"In the fur at {eye}");
                    Assert.True(eye.Y > 0.2f, $"In the ground at {eye}");
                }
                // With nothing in the way the eye must reach the wanted place itself. Otherwise it
                // may settle elsewhere, but more than 2.2 from the middle of the body, where the
                // wanted place is about 5 away.
                if (hindrance == "open")
                    Assert.True(Vector3.Distance(wanted, eye) < 0.01f, $"Off to {eye}");
                else if (hasWayRound)
                    Assert.True(Vector3.Distance(eye, new Vector3(0f, 0.66f, 0.15f)) > 2.2f, $"Close in at {eye}");
            }
        );

    public static TheoryData<string> SuddenHindrances =>
        ["rock", "bush", "wall's end", "overhang", "wall behind", "leap under"];

    [Theory, MemberData(nameof(SuddenHindrances))]
    public void The_boom_glides_round_what_comes_between_it_and_a_galloping_animal(string hindrance) =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                const float frame = 1f / 60f;
                // About 0.167 m a frame, which makes the bound below 0.333 + 0.2 = 0.533 m.
                const float gallop = 10f * frame;
                // What the animal carries it, and a pace of its own of 12 m/s. A body's round end that comes under the
                // camera pushes it up faster than it comes on, by up to as much again.
                const float longestMove = 2f * gallop + 12f * frame;
                Playground.Ground();
                SceneObject animal = Playground.Place("Player", new Vector3(-8f, 0f, 0f));
                animal.Add<CollisionCapsule>(capsule =>
                    (capsule.Center, capsule.Axis, capsule.Radius, capsule.Length) = (
                        new Vector3(0f, 0.66f, 0.15f),
                        Vectors.Forward,
                        0.3f,
                        1.7f
                    )
                );
                // Backing up to a wall, the animal squeezes out the room that its camera had behind it.
                bool isBacking = hindrance == "wall behind";
                // Leaping, it passes right under a camera that is held where it is, as the free camera is.
                bool isLeaping = hindrance == "leap under";
                // The hull's axis passes at a height of 0.66, only 0.54 below this point, while
                // the check demands 0.75. The camera therefore cannot stay put and has to give way
                // and come back.
                Vector3 held = new(0f, 1.2f, 0f);
                Vector3 way = isBacking || isLeaping ? Vectors.Forward * -1f : Vectors.Right;
                if (isLeaping)
                    animal.Position = new Vector3(0f, 0f, 4f);
                else if (isBacking)
                {
                    animal.Position = new Vector3(0f, 0f, 4f);
                    // The wall's near face is at z = -2.7. The animal stops at the first step past
                    // -1.2, at about -1.33, which puts its rear end at -2.03 and leaves some 0.67
                    // m between them.
                    Playground.Box("Obstacle", new Vector3(0f, 5f, -3.2f), new Vector3(30f, 10f, 1f));
                }
                else if (hindrance == "wall's end")
                    Playground.Box("Obstacle", new Vector3(6f, 5f, -2f), new Vector3(12f, 10f, 1f));
                else
                    Build(hindrance);
                game.Step();

                var boom = new CameraBoom();
                LayerMask solid = Layers.Mask("TerrainLayer", "Obstacle", "Vegetation");
                List<Collider> touched = [];
                Vector3 Wanted() => isLeaping ? held : animal.Position + new Vector3(0f, 2.3f, -4.6f);
                // Placed before the animal moves, so this first jump to the starting place is not
                // measured as a move.
                Vector3 eye = boom.Place(animal, Wanted(), float.PositiveInfinity);
                // It gallops across behind which the camera would be, so that the room behind it changes at once.
                for (int step = 0; step < 96; step++)
                {
                    if (!isBacking || animal.Position.Z > -1.2f)
                        animal.Position += way * gallop;
                    Vector3 last = eye;
                    eye = boom.Place(animal, Wanted(), frame);
                    float move = Vector3.Distance(last, eye);
                    Assert.True(move <= longestMove, $"Leapt {move} m to {eye} in frame {step}");
                    Physics.Overlap(eye, 0.2f, solid, touched, withTriggers: true);
                    Assert.True(touched is [], $"In {touched.FirstOrDefault()?.Owner.Name} at {eye} in frame {step}");
                    Vector3 middle = animal.Position + new Vector3(0f, 0.66f, 0.15f);
                    Vector3 onAxis = Vector3.Clamp(
                        eye,
                        middle - new Vector3(0f, 0f, 0.55f),
                        middle + new Vector3(0f, 0f, 0.55f)
                    );
                    Assert.True(Vector3.Distance(eye, onAxis) > 0.3f + 0.45f, $"In the fur at {eye} in frame {step}");
                }
            }
        );

    /// <summary>Puts something in the camera's way; says whether there is a way round it for the camera.</summary>
    private static bool Build(string hindrance)
    {
        // The places suit an animal at the origin whose camera is wanted at (0, 2.3, -4.6). A
        // hindrance without a case here, such as "open", adds nothing and counts as having a way
        // round.
        switch (hindrance)
        {
            case "wall":
                // The near face is at z = -0.8, just 0.1 behind the rear end of the animal's hull,
                // so there is no room for the camera straight behind.
                Playground.Box("Obstacle", new Vector3(0f, 5f, -1.3f), new Vector3(30f, 10f, 1f));
                return true;
            case "corner":
                Playground.Box("Obstacle", new Vector3(0f, 5f, -1.3f), new Vector3(30f, 10f, 1f));
                Playground.Box("Obstacle", new Vector3(-1.3f, 5f, 0f), new Vector3(1f, 10f, 30f));
                return true;
            case "rock":
                // The wanted place lies about 0.8 from the centre of this sphere of 1.8, so it is
                // well inside the rock; the bush below surrounds it likewise.
                Playground
                    .Place("Obstacle", new Vector3(0f, 1.5f, -4.5f))
                    .Add<CollisionSphere>(rock => rock.Radius = 1.8f);
                return true;
            case "bush":
                Playground
                    .Place("Vegetation", new Vector3(0f, 1.6f, -4.4f))
                    .Add<CollisionSphere>(bush => (bush.Radius, bush.IsTrigger, bush.Senses) = (1.4f, true, default));
                return true;
            case "overhang":
                // The slab's underside is at 1.5 and the wall behind closes the space from z = -4,
                // so the wanted place is inside the wall and the camera is left with the low gap
                // beneath.
                Playground.Box("Obstacle", new Vector3(0f, 1.9f, -4f), new Vector3(30f, 0.8f, 7f));
                Playground.Box("Obstacle", new Vector3(0f, 5f, -4.5f), new Vector3(30f, 10f, 1f));
                return false;
            default:
                return true;
        }
    }
}
