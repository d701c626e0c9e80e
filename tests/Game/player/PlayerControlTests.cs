/*
 * Checks how presses, pointer, keys and gamepad turn into actions and stick axes. Input enters
 * through `GameDriver`, or straight through `InputController` and the on-screen joystick, and the
 * result is read back from `InputController`. The keyboard test swaps in `FrenchLayout` as a
 * service when the game starts, to tell a key's position from its label.
 */
namespace Sarvoki.Tests;

public sealed class PlayerControlTests
{
    private static Vector2 Axes => new(InputController.GetHorizontalAxis(), InputController.GetVerticalAxis());

    [Fact]
    public void A_press_is_an_action_in_the_next_frame_alone_however_long_it_lasts() =>
        GameDriver.Play(
            new GameOptions { FirstScene = null },
            game =>
            {
                List<bool> seen = [];
                for (int frame = 0; frame < 4; frame++)
                {
                    // Pressed anew in each frame, like a button that is held down. The action
                    // shows one step after the first press, and the repeats must not raise it
                    // again.
                    InputController.I.ButtonPressed(VButtonType.JumpButton);
                    seen.Add(InputController.IsAction(InputAction.Jump));
                    game.Step();
                }
                Assert.Equal([false, true, false, false], seen);
            }
        );

    [Fact]
    public void Mouse_keys_and_gamepad_all_tilt_the_stick_but_not_while_it_is_hidden_or_the_player_types() =>
        GameDriver.Play(
            GameOptions.In("PlayerSandbox"),
            game =>
            {
                game.WaitForPlayer();
                Vector2 centre = game.Reach("Joystick");
                game.MoveMouse(centre);
                game.Hold(MouseButton.Left);
                // Far beyond the stick's reach and slightly off to the side, yet the result must
                // be exactly one upwards: the length is capped and the 4 sideways are dropped.
                game.MoveMouse(centre + new Vector2(4f, -300f));
                Assert.Equal(Vector2.UnitY, Axes);
                // The stick is let go while the mouse button is still down, so the next move must
                // not tilt it.
                JoystickNGUIArea.I!.OnPointerUp();
                game.MoveMouse(centre + new Vector2(60f, 0f));
                Assert.Equal(Vector2.Zero, Axes);
                game.Release(MouseButton.Left);

                game.Tilt(PadAxis.LeftX, -1f);
                game.Hold(Key.Left);
                game.Hold(Key.S);
                // Gamepad and arrow key both push left without adding up to -2, and the diagonal
                // is not shortened to length one.
                Assert.Equal(-Vector2.One, Axes);
                JoystickNGUIArea.I.SetJoystickEnabled(false);
                Assert.Equal(Vector2.Zero, Axes);
                // The keys and the gamepad are still held here, so the zero at the end is owed to
                // the text field's focus alone.
                JoystickNGUIArea.I.SetJoystickEnabled(true);

                Resources
                    .Require<Template>("Ui/TextField")
                    .Spawn(Stage.FindByName("Tray"))
                    .GetInChildren<TextField>()
                    .Focus();
                game.Step();
                Assert.Equal(Vector2.Zero, Axes);
            }
        );

    [Fact]
    public void Keys_go_by_position_and_their_hints_show_what_the_layout_prints_on_them() =>
        GameDriver.Play(
            GameOptions.In("PlayerSandbox") with
            {
                Services = services => services.Set<IKeyboardLayout>(new FrenchLayout()),
            },
            game =>
            {
                game.WaitForPlayer();
                string[] hints = game.ScreenText().Split('\n');
                // The stick's keys, the special attack's and the jump's.
                Assert.Equal(
                    ["Z", "S", "Q", "D", "Space", "A"],
                    hints.Intersect(["Z", "S", "Q", "D", "Space", "A", "W"])
                );

                game.Hold(Key.W);
                Assert.Equal(Vector2.UnitY, Axes);
            }
        );

    private sealed class FrenchLayout : IKeyboardLayout
    {
        /// <summary>
        /// Swaps W with Z and A with Q. Space gives a blank, for which the hint must still read
        /// "Space".
        /// </summary>
        public string? LabelOf(Key key) =>
            key switch
            {
                Key.W => "Z",
                Key.Z => "W",
                Key.A => "Q",
                Key.Q => "A",
                Key.Space => " ",
                _ => Enum.GetName(key),
            };
    }
}
