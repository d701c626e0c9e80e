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
                GeneralActions.Instance!.SetCameraModeFixed(false);
                game.Step();
                var camera = (FreePlayerCamera)Stage.FindAll<PlayerCamera>().Single();
                var middle = new Vector2(640f, 360f);

                game.Wheel(-100f);
                Assert.Equal(camera.m_MaxDistance, camera.m_Distance);
                game.Pinch(middle, new Vector2(50f, 0f), new Vector2(100f, 0f));
                Assert.Equal(camera.m_MaxDistance - camera.m_ZoomSpeed, camera.m_Distance, tolerance: 0.6f);

                float yaw = camera.Yaw;
                game.Drag(game.Reach("OldEat"), middle);
                Assert.Equal(yaw, camera.Yaw, tolerance: 0.1f);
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
                game.Drag(new Vector2(640f, 500f), new Vector2(640f, 200f));
                game.Hold(Key.W);
                foreach (
                    (float x, float z) in new[] { (-70f, 0f), (-48f, 18f), (-110f, 110f), (76f, -28f), (186f, 0f) }
                )
                {
                    game.Teleport(x, z, Dice.Range(0f, 360f));
                    for (int frame = 0; frame < 450; frame++)
                    {
                        if (frame % 30 == 0)
                            game.Tilt(PadAxis.LeftX, Dice.Range(-1f, 1f));
                        game.Step();
                        Vector3 eye = Eye.DrawnPosition;
                        Physics.Overlap(eye, 0.2f, Layers.Mask("TerrainLayer", "Obstacle"), touched);
                        Assert.True(
                            touched is [] && eye.Y > ground.HeightAt(eye.X, eye.Z),
                            $"Inside something at {eye}."
                        );
                        Assert.True(
                            Vector3.Distance(eye, game.PlayerPosition + Vectors.Up) > 0.8f,
                            $"In the animal at {eye}."
                        );
                        Vector3 seen = Eye.Get<Camera>().WorldToViewport(game.PlayerPosition + Vectors.Up * 0.9f);
                        Assert.True(
                            seen is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f },
                            $"Out of sight from {eye}."
                        );
                    }
                }
            }
        );
}
