/*
 * Tests how raw input events are spread over frames, so that quick input is neither lost nor
 * merged away. FramesOf posts all events at once, then steps a fresh world until the queue is
 * empty, taking one look per frame. The focus test drives its world directly.
 */
namespace Sarvoki.Tests;

public class InputTests
{
    private static readonly InputEvent Press = InputEvent.Of(MouseButton.Left, isDown: true);
    private static readonly InputEvent Lift = InputEvent.Of(MouseButton.Left, isDown: false);

    [Fact]
    public void Every_tap_that_came_within_one_frame_is_seen_going_down_and_then_up()
    {
        InputEvent[] tap = [InputEvent.Of(Key.Space, isDown: true), InputEvent.Of(Key.Space, isDown: false)];

        var frames = FramesOf([.. tap, .. tap], () => (Keyboard.WentDown(Key.Space), Keyboard.WentUp(Key.Space)));

        // Four events on one key take four frames, since a key changes state at most once in each.
        Assert.Equal([(true, false), (false, true), (true, false), (false, true)], frames);
    }

    [Fact]
    public void A_swipe_within_one_frame_begins_moves_and_ends_where_it_did()
    {
        InputEvent[] swipe = [MoveTo(10), Press, MoveTo(30), MoveTo(50), Lift, MoveTo(900)];

        var frames = FramesOf(swipe, () => Pointer.Touches.ToArray()).SelectMany(touches => touches);

        // The two moves merge into one, whose delta of 40 runs from the press at 10 to 50. The
        // move to 900 follows the lift and must not shift the end.
        Assert.Equal(
            [
                new Touch(TouchStage.Began, new Vector2(10, 0), Vector2.Zero),
                new Touch(TouchStage.Moved, new Vector2(50, 0), new Vector2(40, 0)),
                new Touch(TouchStage.Ended, new Vector2(50, 0), Vector2.Zero),
            ],
            frames
        );
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_everything_and_cancels_the_touch()
    {
        using var world = new TestWorld();
        foreach (
            InputEvent held in new[] { InputEvent.Of(Key.W, isDown: true), InputEvent.Of(PadAxis.LeftX, 1f), Press }
        )
            world.Runtime.Input.Post(held);
        world.Step(2);

        world.Runtime.SetFocused(false);
        // The releases show only in the frame after the focus is lost.
        world.Step();

        Assert.True(Keyboard.WentUp(Key.W));
        Assert.Equal((0f, TouchStage.Cancelled), (Gamepad.Axis(PadAxis.LeftX), Pointer.Touches[0].Stage));
    }

    private static InputEvent MoveTo(float x) => InputEvent.MouseMoved(new Vector2(x, 0));

    private static List<T> FramesOf<T>(InputEvent[] events, Func<T> look)
    {
        using var world = new TestWorld();
        Array.ForEach(events, world.Runtime.Input.Post);
        List<T> frames = [];
        while (world.Runtime.Input.HasPendingEvents)
        {
            world.Step();
            // Looks while the world is alive and before the next step replaces this frame's state.
            frames.Add(look());
        }
        return frames;
    }
}
