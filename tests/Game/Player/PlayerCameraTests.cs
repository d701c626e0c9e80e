/*
 * Plays the real game through GameDriver and checks the player camera: its zoom and turning limits
 * under wheel, pinch and drag, and its place among rocks and walls. Both tests hand Play the
 * options and a body that runs inside the game, and wait for the player before touching the
 * camera. The first compares single values after each gesture, while the second samples the camera
 * on each frame of a walk.
 */
namespace Sarvoki.Tests;

public sealed class PlayerCameraTests
{
    private static SceneObject Eye => GameController.Instance!.PlayerCamera!.Owner;

    [Fact]
    public void The_wheel_a_pinch_and_a_drag_move_the_free_camera_within_its_limits() =>
        GameDriver.Play(
            GameOptions.In("PlayerSandbox"),
            game =>
            {
                game.WaitForPlayer();
                // The mode is switched and given a frame first, since the cast below holds only if
                // the one camera on the stage is the free one.
                GeneralActions.Instance!.SetCameraModeFixed(false);
                game.Step();
                var camera = (FreePlayerCamera)Stage.FindAll<PlayerCamera>().Single();
                var middle = new Vector2(640f, 360f);

                // A turn this large would overshoot, so exact equality shows that the distance
                // stops at its limit. The pinch below starts from there.
                game.Wheel(-100f);
                Assert.Equal(camera.m_MaxDistance, camera.m_Distance);
                game.Pinch(middle, new Vector2(50f, 0f), new Vector2(100f, 0f));
                Assert.Equal(camera.m_MaxDistance - camera.m_ZoomSpeed, camera.m_Distance, tolerance: 0.6f);

                float yaw = camera.Yaw;
                // A drag that begins on a control belongs to that control, so the yaw must stay
                // where it was.
                game.Drag(game.Reach("OldEat"), middle);
                Assert.Equal(yaw, camera.Yaw, tolerance: 0.1f);
                // The sideways part turns the camera by a measured amount, and the long downward
                // part runs the pitch into its limit.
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
                // The fixed seed repeats the same headings and stick tilts in each run, so a
                // failure can be reproduced.
                var chance = new Random(1);
                int blindFrames = 0;
                game.Drag(new Vector2(640f, 500f), new Vector2(640f, 200f));
                // The key stays down across the teleports, so the animal walks on from each of the
                // five places.
                game.Hold(Key.W);
                foreach (
                    (float x, float z) in new[] { (-70f, 0f), (-48f, 18f), (-110f, 110f), (76f, -28f), (186f, 0f) }
                )
                {
                    game.Teleport(x, z, chance.Next(360));
                    for (int frame = 0; frame < 450; frame++)
                    {
                        // A new tilt comes every 30 frames, 15 to a place. The sum maps 0..1 onto
                        // -1..1, so 0.25 becomes -0.5.
                        if (frame % 30 == 0)
                            game.Tilt(PadAxis.LeftX, chance.NextSingle() * 2f - 1f);
                        game.Step();
                        Vector3 eye = Eye.DrawnPosition;
                        Physics.Overlap(eye, 0.2f, Layers.Mask("TerrainLayer", "Obstacle"), touched);
                        Assert.True(
                            touched is [] && eye.Y > ground.HeightAt(eye.X, eye.Z),
                            $"Inside something at {eye}."
                        );
                        // A point 0.9 above the player's position stands for the animal. It counts
                        // as seen only strictly inside the picture and with a Z above 0.8.
                        Vector3 back = game.PlayerPosition + Vectors.Up * 0.9f;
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
}
