namespace Sarvoki.Driver;

// A player without a mouse: Tab leads the focus ring, Enter presses what it rings, and the way is found by looking at
// the picture. Every decision takes the time a person needs to make one.
public sealed partial class GameDriver
{
    public const float DecisionSeconds = 0.3f;

    private const int LongestTabWalk = 80;

    // Off the middle of the picture by this part of its width, the player turns; by more, stops walking to turn.
    private const float AimedEnough = 0.05f;
    private const float TooFarOffToWalkOnScreen = 0.3f;

    // Less nearer than this in so many decisions, the player knows it is stuck.
    private const int DecisionsToSeeStuck = 8;
    private const float StuckProgress = 0.8f;
    private const float DetourSeconds = 1.2f;

    /// <summary>Where the ring of the keys is, by the object's path.</summary>
    public string? KeyFocusPath => Ask(() => Ui.KeyFocus?.Path);

    /// <summary>Taps a key, then takes a person's time before the next decision.</summary>
    public void Press(Key key)
    {
        Tap(key);
        Wait(DecisionSeconds);
    }

    /// <summary>Holds a key as a hand does, for a span of the game's time.</summary>
    public void Keep(Key key, float seconds)
    {
        Hold(key);
        Wait(MathF.Max(seconds, DecisionSeconds));
        Release(key);
    }

    /// <summary>
    /// Leads the ring to a control by Tab, looking after each step, and presses it by Enter. Fails when Tab never reaches
    /// it, since then the keys alone could not.
    /// </summary>
    public void PressByKeys(string widget)
    {
        RingByKeys(widget);
        Press(Key.Enter);
    }

    /// <summary>Leads the ring to a control by Tab; a text field that it reaches takes the letters.</summary>
    public void RingByKeys(string widget)
    {
        WaitForWidget(widget);
        for (int steps = 0; !IsRinged(widget); steps++)
        {
            if (steps >= LongestTabWalk)
                throw new DriverException($"Tab never leads to {widget}; the ring stays on {KeyFocusPath}");
            Press(Key.Tab);
        }
    }

    /// <summary>Whether the ring of the keys is on the control: on its object, one below it or the button above it.</summary>
    public bool IsRinged(string widget) =>
        Ask(() =>
            Ui.KeyFocus is { } ringed
            && ShownWidgets.Named(widget).Exists(shown => shown.Owner.IsWithin(ringed) || ringed.IsWithin(shown.Owner))
        );

    /// <summary>
    /// Walks by the keys to a thing that the player can see, turning towards it as the picture shows it: with A and D
    /// while it is off the middle, on the spot while it is far off or behind.
    /// </summary>
    public void WalkByEye(Func<Vector3> thing, float within = 1.5f, float seconds = 60f)
    {
        HashSet<Key> held = [];
        var recent = new Queue<float>();
        try
        {
            for (float left = seconds; ; left -= DecisionSeconds)
            {
                (float offMiddle, float distance) = Ask(() => LookAt(thing()));
                if (distance <= within)
                    return;
                if (left <= 0f)
                    throw new DriverException($"After {seconds} s the player is still {distance:0.0} m from the goal");
                recent.Enqueue(distance);
                if (recent.Count > DecisionsToSeeStuck && recent.Dequeue() - distance < StuckProgress)
                {
                    // Against a rock or a bank, a player backs off and goes round it.
                    foreach (Key key in held)
                        Send(InputEvent.Of(key, isDown: false));
                    held.Clear();
                    Keep(Key.S, DetourSeconds / 2f);
                    Set(Key.W, true);
                    Set(offMiddle > 0f ? Key.A : Key.D, true);
                    Wait(DetourSeconds);
                    recent.Clear();
                    left -= DetourSeconds * 1.5f;
                    continue;
                }
                Set(Key.W, MathF.Abs(offMiddle) < TooFarOffToWalkOnScreen);
                Set(Key.D, offMiddle > AimedEnough);
                Set(Key.A, offMiddle < -AimedEnough);
                Wait(DecisionSeconds);
            }
        }
        finally
        {
            foreach (Key key in held)
                Release(key);
        }

        void Set(Key key, bool isDown)
        {
            if (isDown ? held.Add(key) : held.Remove(key))
                Send(InputEvent.Of(key, isDown));
        }
    }

    // How far off the middle of the picture a point is drawn, in parts of its width, with behind the camera counting
    // as far to the right; and how far it is from the player.
    private (float OffMiddle, float Distance) LookAt(Vector3 point)
    {
        Camera camera = Camera.Main!;
        Vector3 seen = camera.WorldToScreen(point);
        float offMiddle = seen.Z <= 0f ? 1f : (seen.X - Screen.Width / 2f) / Screen.Width;
        return (offMiddle, Vector3.Distance(Player!.Position.Flat(), point.Flat()));
    }
}
