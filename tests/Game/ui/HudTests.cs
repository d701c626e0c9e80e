/*
 * Checks the parts of the display shown during play: the radar with its markers, the progress bars
 * and the cub timer. Each test sets a value or a position, lets a frame pass where the widget
 * needs one, and compares what is drawn. The radar runs in the game scene with a real player,
 * whereas the bars and the timer are built in a game without a scene.
 */
namespace Sarvoki.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_radar_places_pins_fades_and_hides_its_markers() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game),
            game =>
            {
                game.WaitForPlayer();
                MapNGUIController radar = MapNGUIController.Instance!;
                SceneObject player = radar.playerTransform!;
                // A fixed distance gives round numbers below: markers reach the rim at 50 and
                // vanish beyond 100.
                radar.maxRadarDistance = 100f;
                MapNGUIMarker marker = new SceneObject("Tracked").Add<MapNGUIMarker>(it => it.isPulsing = true);
                game.Step(2);
                Sprite icon = marker.MarkerImage!;
                // The farthest an icon's centre gets from the middle of the radar. Seen divides by
                // it, so 1 means the rim.
                float rim = radar.Owner.GetInChildren<InnerNGUIMap>().getMapRadius() - (int)icon.Extent.X / 4;

                // At 25 of the 50 that reach the rim, the icon stands halfway out. The height of
                // 40 changes nothing.
                Assert.Equal((0.5f, 0f, 1f), Seen(new(25f, 40f, 0f)));
                // Beyond 50 the icon is pinned to the rim and fades with distance: at 75 it is
                // halfway to 100, so its opacity is 0.5. The world's Z is up on the radar.
                Assert.Equal((0f, 1f, 0.5f), Seen(new(0f, 0f, 75f)));
                // A straight fade would give (100 - 95) / 50 = 0.1 here, but opacity does not drop
                // below 0.3.
                Assert.Equal((-1f, 0f, 0.3f), Seen(new(-95f, 0f, 0f)));
                Assert.Null(Seen(new(120f, 0f, 0f)));
                radar.hideOutOfRadius = true;
                // With this option a marker just past the rim is hidden instead of pinned.
                Assert.Null(Seen(new(51f, 0f, 0f)));
                marker.isPermanent = true;
                // A permanent marker overrides both the option and the greatest distance: at 500
                // it is still pinned, at full opacity.
                Assert.Equal((0f, -1f, 1f), Seen(new(0f, 0f, -500f)));
                marker.isActive = false;
                Assert.Null(Seen(Vector3.Zero));
                marker.Destroy();
                game.Step(2);
                Assert.True(icon.IsDestroyed);

                game.Teleport(20f, -50f, heading: 90f);
                // The map moves the opposite way to the player, so standing at (20, -50) shifts
                // the image by (-20, 50) once the scale is divided out.
                Assert.True(
                    Vector3.Distance(new Vector3(-20f, 50f, 0f), radar.mapImage!.Owner.LocalPosition / radar.mapMult)
                        < 0.2f
                );
                Assert.Equal(1f, radar.Owner.GetInChildren<MapNGUIArrow>().Owner.Up.X, 0.01f);

                (float Across, float Up, float Opacity)? Seen(Vector3 fromPlayer)
                {
                    // Placed relative to the player, then given a frame, since the radar moves and
                    // fades the icon as it updates. Null stands for a hidden marker.
                    marker.Owner.Position = player.Position + fromPlayer;
                    game.Step();
                    Vector3 at = icon.Owner.LocalPosition / rim;
                    return marker.isVisible()
                        ? (MathF.Round(at.X, 2), MathF.Round(at.Y, 2), MathF.Round(icon.Color.A, 2))
                        : null;
                }
            }
        );

    [Fact]
    public void Every_kind_of_bar_shows_its_progress() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                SceneObject bars = Resources.Require<Template>("Sandbox/Hud").Spawn();
                game.Step();
                Bar amount = bars.FindBelow("Amount")!.Get<Bar>();
                Widget graded = bars.GetInChildren<ProgressBarGradient>().Owner.Get<Widget>();
                Bar bounded = bars.FindBelow("Bounded")!.Get<Bar>();

                // Set on one bar only; the others are expected to follow it in colour, size or
                // scale.
                amount.Value = 0.25f;
                Color orange = Color.Lerp(Color.Red, Color.Yellow, 0.5f);
                Assert.Equal((orange, orange), (graded.Color, bounded.Color));
                Assert.Equal(new Vector2(60.5f, 14f), graded.Extent);
                Assert.Equal(0.25f, bars.FindBelow("Scaled")!.LocalScale.X);
                amount.Value = 0f;
                // The bounded bar keeps a small remainder when the amount is 0.
                Assert.Equal(0.005f, bounded.Value);

                Time.Scale = 0.25f;
                game.Wait(2f);
                Time.Scale = 0f;
                game.Wait(1f);
                // Two seconds at a quarter of the speed and one at a standstill make 2 × 0.25 + 1
                // × 0 = 0.5 seconds of game time.
                Assert.Equal(0.5f, bars.FindBelow("Clock")!.Get<Bar>().Value, 0.03f);
            }
        );

    [Fact]
    public void A_cub_timer_counts_down_as_a_time_of_day() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                Label label = new SceneObject("Timer").Add<Label>();
                var cub = new CubData(1);
                label.Owner.Add<NGUITimer>().SetData(cub, TimerType.TIMER_JOY);
                // 90 minutes read 01:30:00, 25 hours wrap past the day to 01:00:00, and a time
                // already past gives dashes.
                foreach (
                    (int minutes, string text) in new[] { (90, "01:30:00"), (25 * 60, "01:00:00"), (-1, "--:--:--") }
                )
                {
                    // The extra 500 milliseconds keep the frame that follows from taking the
                    // remainder below the full second, which would show 01:29:59.
                    cub.joyTime = TimelineUtils.CurrentTimeMilis + minutes * TimeSpan.MillisecondsPerMinute + 500;
                    game.Step();
                    Assert.Equal(text, label.Text);
                }
            }
        );
}
