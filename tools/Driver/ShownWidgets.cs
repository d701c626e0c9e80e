/*
 * Answers what a player could see, click or read by walking the canvases of whichever runtime is
 * current when the code runs. Searches narrow each canvas to its own shown widgets, then filter by
 * name and ancestors. The click check compares the widget hit at a point with the one wanted,
 * while the text check measures label boxes in pixels and words each fault as a sentence. Nothing
 * is cached, so results hold only for the frame they were read from.
 */
namespace Sarvoki.Driver;

/// <summary>Looks through the widgets of the current runtime's last frame.</summary>
internal static class ShownWidgets
{
    // The boxes of neighbouring lines may touch without their letters doing so.
    private const float TextMargin = 3f;

    /// <summary>From back to front.</summary>
    public static IEnumerable<Widget> All() => Runtime.Current.Widgets.Canvases.SelectMany(Of);

    public static IEnumerable<Widget> Within(SceneObject root) =>
        root.GetAllInChildren<Widget>().Where(widget => widget.IsShown);

    /// <summary>Those of the foremost canvas come first.</summary>
    public static List<Widget> Named(string path)
    {
        // The last name must equal the owner's own; the names before it need only occur in order
        // among its ancestors, so "Shop/Buy" also finds Shop/Panel/Buy.
        string[] names = path.Split('/');
        return
        [
            .. Runtime
                .Current.Widgets.Canvases.Reverse()
                .SelectMany(Of)
                .Where(widget => widget.Owner.Name == names[^1] && LiesBelow(widget.Owner, names.AsSpan(..^1))),
        ];
    }

    public static string TextOf(IEnumerable<Widget> widgets) =>
        string.Join('\n', widgets.OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0));

    /// <summary>What keeps a click on the widget's centre from it, or null.</summary>
    public static string? CoverOf(Widget widget)
    {
        Vector2 center = widget.PixelBox.Center;
        if (!widget.PixelClip.Contains(center))
            return "the edge of its view";
        // No hit counts as uncovered. An ancestor that is hit instead counts as cover only if it
        // belongs to another canvas.
        SceneObject? hit = Ui.WidgetAt(center)?.Owner;
        // A label or an icon stands for the button that it is on.
        return hit is null || hit.IsWithin(widget.Owner) || widget.Owner.IsWithin(hit) && !IsOnOtherCanvas(hit, widget)
            ? null
            : hit.Path;
    }

    /// <summary>
    /// Runs lazily: the runtime to be examined must still be current while the result is
    /// enumerated.
    /// </summary>
    public static IEnumerable<string> FindTextFaults()
    {
        // The exact type test leaves out canvases of derived types.
        foreach (Canvas canvas in Runtime.Current.Widgets.Canvases.Where(canvas => canvas.GetType() == typeof(Canvas)))
        {
            Label[] labels =
            [
                .. Of(canvas).OfType<Label>().Where(label => label is not TextField && label.Text.Length > 0),
            ];
            for (int i = 0; i < labels.Length; i++)
            {
                Label label = labels[i];
                // Must be shrunk exactly as in VisibleText, since any difference between the two
                // boxes is reported as clipping. Text clipped away entirely is not reported, nor
                // is clipping inside a scroll view.
                Box text = label.TextPixelBox.Grown(-TextMargin * Ui.Scale);
                if (label.Overflows)
                    yield return $"{Describe(label)} does not fit its box";
                else if (
                    label.Owner.FindInParents<ScrollView>() is null
                    && VisibleText(label) is { IsEmpty: false } visible
                    && visible != text
                )
                    yield return $"{Describe(label)} is cut off";
                // Starting after i compares each pair once.
                foreach (Label other in labels.Skip(i + 1).Where(other => Overlap(label, other)))
                    yield return $"{Describe(label)} runs into {Describe(other)}";
            }
        }
    }

    /// <summary>
    /// Widgets under a nested canvas belong to that one, which keeps them from being listed twice.
    /// </summary>
    private static IEnumerable<Widget> Of(Canvas canvas) =>
        Within(canvas.Owner).Where(widget => widget.Owner.FindInParents<Canvas>() == canvas);

    private static bool IsOnOtherCanvas(SceneObject hit, Widget widget) =>
        hit.FindInParents<Canvas>() != widget.Owner.FindInParents<Canvas>();

    private static bool LiesBelow(SceneObject start, ReadOnlySpan<string> names)
    {
        // Climbs from the parent, using up names from the last to the first; levels that don't
        // match are skipped.
        for (SceneObject? level = start.Parent; level is not null && !names.IsEmpty; level = level.Parent)
        {
            if (level.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }

    // The box of a turned label is far larger than its text.
    private static bool Overlap(Label one, Label other) =>
        one.ToPixels.M12 == 0f && other.ToPixels.M12 == 0f && !VisibleText(one).Intersect(VisibleText(other)).IsEmpty;

    private static Box VisibleText(Label label) =>
        label.TextPixelBox.Grown(-TextMargin * Ui.Scale).Intersect(label.PixelClip);

    private static string Describe(Label label) => $"{label.Owner.Path} (\"{label.PlainText}\")";
}
