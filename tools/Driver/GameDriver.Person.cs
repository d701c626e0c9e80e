namespace Sarvoki.Driver;

// A person's pace and eye: a decision at most every few tenths of a second, a click where a thing is drawn, and a way
// found by where the camera shows the goal, not by the places of things.
public sealed partial class GameDriver
{
    /// <summary>The quickest a person sees something and acts on it.</summary>
    public const float Reaction = 0.3f;

    // How far a hand tilts the stick, in units of layout from its middle; it goes a little past the knob's reach.
    private const float StickHandTravel = 70f;

    // A goal this far from the middle of the picture, in halves of its width, is steered at with the stick fully over.
    private const float FullTurnOffset = 0.6f;

    // Whatever lies behind the camera is found by turning on the spot, with a little way on.
    private const float WayOnWhileTurning = 0.25f;

    // Metres in front of the camera within which a goal off to the side is turned to before it is walked to.
    private const float NearGoal = 9f;

    private Vector2? _stickHeldAt;

    /// <summary>Lets a person's moment pass before the next decision.</summary>
    public void Think() => Wait(Reaction);

    /// <summary>
    /// The pixel at which the widget is drawn on the screen, as a person sees it; a ring or a glow that lies over it does
    /// not hide it. Fails if it is not drawn there, as a panel that has slid away is not.
    /// </summary>
    public Vector2 Seen(string widget) =>
        SeenAt(widget) ?? throw new DriverException($"{widget} is not to be seen in {SceneName}");

    public bool IsSeen(string widget) => SeenAt(widget) is not null;

    /// <summary>Looks, thinks, and clicks where the widget is drawn.</summary>
    public void ClickSeen(string widget, float seconds = 20f)
    {
        WaitUntil(() => IsSeen(widget), seconds, widget);
        Think();
        Note("click " + widget + " where it is seen");
        ClickAt(Seen(widget));
    }

    private Vector2? SeenAt(string widget) =>
        Ask(() =>
        {
            var screen = new Box(Vector2.Zero, Runtime.ScreenSize);
            Widget? seen = ShownWidgets
                .Named(widget)
                .Find(candidate =>
                    screen.Contains(candidate.PixelBox.Center)
                    && candidate.PixelClip.Contains(candidate.PixelBox.Center)
                );
            return seen?.PixelBox.Center;
        });

    /// <summary>Where the camera shows a place: the pixel, and its depth in front of the camera (negative behind).</summary>
    public Vector3 OnScreen(Vector3 place) =>
        Ask(() => Camera.Main?.WorldToScreen(place) ?? throw new DriverException("No camera shows the world"));

    /// <summary>
    /// Walks by dragging the stick where it is drawn, towards where the camera shows the place, and looks again after
    /// each moment, until <paramref name="arrived"/> holds for what is seen: the pixel and depth of the place.
    /// </summary>
    public void WalkToSeen(Func<Vector3> place, Func<Vector3, bool> arrived, float seconds = 60f)
    {
        for (float left = seconds; ; left -= Reaction)
        {
            Vector3 seen = OnScreen(place());
            if (arrived(seen))
                break;
            if (left <= 0f)
                throw new DriverException($"After {seconds} s of walking the goal is seen at {seen}");
            TiltStick(SteeringFor(seen));
            Think();
        }
        LetGoOfStick();
    }

    /// <summary>Holds the stick where it is drawn, tilted this far right and forward, each from -1 to 1.</summary>
    public void TiltStick(Vector2 tilt)
    {
        if (_stickHeldAt is null)
        {
            _stickHeldAt = Seen("Joystick/Stick");
            MoveMouse(_stickHeldAt.Value);
            Hold(MouseButton.Left);
        }
        float reach = StickHandTravel * Ask(() => Ui.Scale);
        MoveMouse(_stickHeldAt.Value + new Vector2(tilt.X, -tilt.Y) * reach);
    }

    public void LetGoOfStick()
    {
        if (_stickHeldAt is null)
            return;
        Release(MouseButton.Left);
        _stickHeldAt = null;
    }

    private Vector2 SteeringFor(Vector3 seen)
    {
        float half = Runtime.ScreenSize.X / 2f;
        // A place behind the camera is drawn mirrored, on the side away from it.
        if (seen.Z <= 0f)
            return new Vector2(seen.X < half ? 1f : -1f, WayOnWhileTurning);
        float offset = Math.Clamp((seen.X - half) / half / FullTurnOffset, -1f, 1f);
        // Near at hand and well to one side, a goal would be circled for ever at a walk; a person turns first.
        float wayOn = seen.Z < NearGoal && MathF.Abs(offset) > 0.5f ? WayOnWhileTurning : 1f - 0.5f * MathF.Abs(offset);
        return new Vector2(offset, wayOn);
    }
}
