namespace Sarvoki.Driver;

// A widget is named by its object's name, after as many names of objects above it as it takes to tell it from others:
// "Close", "QuitWindow/Close". Levels may be skipped.
public sealed partial class GameDriver
{
    private const float LongestOpening = 2f;

    /// <summary>Clicks the widget where it is drawn, as soon as a player could.</summary>
    public void Click(string widget)
    {
        Note("click " + widget);
        ClickAt(Reach(widget));
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void TypeInto(string widget, string text)
    {
        Click(widget);
        Hold(Key.LeftControl);
        Tap(Key.A);
        Release(Key.LeftControl);
        Type(text);
    }

    /// <summary>
    /// The pixel at which the widget takes the pointer. Waits a little for it to appear, scrolls it into view, and fails
    /// if it stays hidden or covered.
    /// </summary>
    public Vector2 Reach(string widget)
    {
        using Runtime.Scope scope = Runtime.Enter();
        Vector2? before = null;
        for (int framesLeft = (int)(LongestOpening * Options.FramesPerSecond); ; framesLeft--)
        {
            List<Widget> shown = ShownWidgets.Named(widget);
            Widget? free = shown.Find(candidate => ShownWidgets.CoverOf(candidate) is null);
            Vector2? center = free?.PixelBox.Center;
            // One that still moves in could slip from under the pointer between the press and the release.
            if (center is { } at && (framesLeft <= 0 || Vector2.Distance(at, before ?? -at) < 2f))
                return at;
            if (framesLeft <= 0)
                throw new DriverException(
                    shown is [var first, ..]
                        ? $"{first.Owner.Path} is covered by {ShownWidgets.CoverOf(first)}"
                        : $"{widget} is not showing in {SceneName}"
                );
            if (free is null && shown is [var hidden, ..])
                hidden.Owner.Parent?.FindInParents<ScrollView>()?.Reveal(hidden);
            before = center;
            Step();
        }
    }

    /// <summary>Whether the widget was part of the last frame's picture.</summary>
    public bool IsShowing(string widget) => Ask(() => ShownWidgets.Named(widget).Count > 0);

    public void WaitForWidget(string widget, float seconds = 20f) =>
        WaitUntil(() => IsShowing(widget), seconds, widget);

    /// <summary>Everything that takes the pointer and that nothing covers just now.</summary>
    public List<(string Path, Vector2 Pixel)> Clickables() =>
        Ask(() =>
            ShownWidgets
                .All()
                .Where(widget =>
                    widget.Owner.Find<IPointerTarget>() is not null && ShownWidgets.CoverOf(widget) is null
                )
                .Select(widget => (widget.Owner.Path, widget.PixelBox.Center))
                .ToList()
        );

    /// <summary>All showing text, a label a line.</summary>
    public string ScreenText() => Ask(() => ShownWidgets.TextOf(ShownWidgets.All()));

    /// <summary>The showing text of a widget and those below it, a label a line.</summary>
    public string TextOf(string widget) =>
        Ask(() =>
            ShownWidgets.Named(widget) is [var first, ..]
                ? ShownWidgets.TextOf(ShownWidgets.Within(first.Owner))
                : throw new DriverException($"{widget} is not showing in {SceneName}")
        );

    /// <summary>Texts on the present screen that do not fit their box or the screen, or that run into each other.</summary>
    public IReadOnlyList<string> FindTextFaults() => Ask(() => ShownWidgets.FindTextFaults().ToList());
}
