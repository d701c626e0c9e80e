namespace Sarvoki.Driver;

// A person's pace and eye: a decision at most every few tenths of a second, a click where a thing is drawn, and a way
// found by what the camera shows rather than by the places of things.
public sealed partial class GameDriver
{
    /// <summary>The quickest a person sees something and acts on it.</summary>
    public const float Reaction = 0.3f;

    /// <summary>Lets a person's moment pass before the next decision.</summary>
    public void Think() => Wait(Reaction);

    /// <summary>
    /// The pixel at which the widget is drawn, as a person sees it; a ring or a glow that lies over it does not hide it.
    /// Fails if it is not drawn.
    /// </summary>
    public Vector2 Seen(string widget) =>
        Ask(() =>
            ShownWidgets.Named(widget) is [var first, ..]
                ? first.PixelBox.Center
                : throw new DriverException($"{widget} is not showing in {SceneName}")
        );

    /// <summary>Looks, thinks, and clicks where the widget is drawn.</summary>
    public void ClickSeen(string widget)
    {
        WaitForWidget(widget, LongestOpening);
        Think();
        ClickAt(Seen(widget));
    }
}
