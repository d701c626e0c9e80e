namespace Sarvoki.Engine;

/// <summary>
/// One focus for the keys across every canvas: Tab and Shift+Tab walk the controls in reading order, Enter presses the
/// one in focus. Over a modal window the arrows and the gamepad's d-pad move it too, and the gamepad's south button
/// presses; in play they steer. Only what a click could reach at its centre takes the focus, so a hidden or covered
/// control has no key. The focus shows only while the keys lead: the pointer or another key puts it away.
/// </summary>
internal sealed class KeyFocus
{
    // A slider moves by this part of its length a step.
    private const float SliderStep = 0.1f;

    // Neighbours to the side count this many times their distance ahead.
    private const float SidewaysWeight = 2.5f;

    private const float TieWeight = 0.1f;

    // In play, walking on puts the ring away, so that a later Enter goes to a dialog and not to a button left ringed.
    private static readonly Key[] KeysThatKeepIt = [Key.Tab, Key.LeftShift, Key.RightShift, Key.Enter, Key.KeypadEnter];

    private readonly List<Widget> _candidates = [];

    /// <summary>The control in focus, which also shows it.</summary>
    public SceneObject? Shown { get; private set; }

    public void Update(WidgetSystem widgets)
    {
        if (Shown is not null && (!IsReachable(widgets, Shown) || Pointer.WentDown() || Pointer.Delta != Vector2.Zero))
            Shown = null;

        bool isOverWindow = widgets.IsModalShowing;
        bool moved = false;
        foreach (Keystroke stroke in Keyboard.Strokes)
        {
            if (stroke.Text is not null)
                continue;
            if (stroke.Key == Key.Tab)
                moved |= Step(widgets, stroke.Shift ? -1 : 1);
            else if (isOverWindow && DirectionOf(stroke.Key) is { } direction && !IsForField(widgets, stroke.Key))
                moved |= Slide(widgets, direction) || Go(widgets, direction);
            else if (Shown is not null && !KeysThatKeepIt.Contains(stroke.Key) && !isOverWindow)
                Shown = null;
        }
        if (isOverWindow)
            moved |= ReadPad(widgets);
        if (moved)
            TakeKeys(isOverWindow);

        if (Shown is not null && !moved && WentDownToPress(widgets, isOverWindow))
            Press(Shown);
    }

    /// <summary>Draws the ring round the control in focus, when it belongs to a canvas that has just been painted.</summary>
    public void Paint(PaintList list, Canvas canvas)
    {
        if (Shown?.Find<Widget>() is not { IsShown: true } widget || Shown.FindInParents<Canvas>() != canvas)
            return;
        FocusRing ring = Theme.Current.Focus;
        Box clip = widget.Owner.FindInParents<ScrollView>() is { } view
            ? view.PixelBox
            : new(Vector2.Zero, Screen.Size);
        list.Select(widget.ToPixels, clip, Ink.Plain);
        Box box = widget.Box.Grown(ring.Gap + ring.Width / 2f);
        float radius = (widget as Graphic)?.Radius + ring.Gap ?? ring.Gap;
        // A dark band under the light ring, so that it stands out on cream and on grass alike.
        list.AddShape(
            box.Grown(ring.Width / 2f),
            Color.Clear,
            Color.Clear,
            radius,
            ring.Width * 2f,
            ring.Shade,
            blur: 1.5f
        );
        list.AddShape(box, Color.Clear, Color.Clear, radius, ring.Width, ring.Color);
    }

    private static Vector2? DirectionOf(Key key) =>
        key switch
        {
            Key.Up => new Vector2(0f, -1f),
            Key.Down => new Vector2(0f, 1f),
            Key.Left => new Vector2(-1f, 0f),
            Key.Right => new Vector2(1f, 0f),
            _ => null,
        };

    // While the player types, Left and Right move the caret.
    private bool IsForField(WidgetSystem widgets, Key key) =>
        widgets.Focus is not null && key is Key.Left or Key.Right && widgets.Focus.Owner == Shown;

    private static bool IsReachable(WidgetSystem widgets, SceneObject target)
    {
        if (target.Find<Widget>() is not { IsShown: true } widget || !IsControl(target))
            return false;
        if (PointerRouter.TargetOf(widgets.FindAt(widget.PixelBox.Center)) == target)
            return true;
        // Out of a scroll view's sight, it is scrolled to when it takes the focus.
        return target.FindInParents<ScrollView>() is { } view
            && view.IsShown
            && PointerRouter.TargetOf(widgets.FindAt(view.PixelBox.Center)) is { } viewTarget
            && viewTarget.IsWithin(view.Owner);
    }

    private static bool IsControl(SceneObject target) =>
        target.Find<Pressable>() is { IsLive: true, Enabled: true }
        || target.Find<TextField>() is { IsLive: true }
        || target.Find<Slider>() is { IsLive: true };

    private bool Step(WidgetSystem widgets, int direction)
    {
        List<Widget> order = Gather(widgets);
        if (order.Count == 0)
            return false;
        int at = order.FindIndex(widget => widget.Owner == Shown);
        int next = at < 0 ? (direction > 0 ? 0 : order.Count - 1) : (at + direction + order.Count) % order.Count;
        return Focus(widgets, order[next].Owner);
    }

    private bool Go(WidgetSystem widgets, Vector2 direction)
    {
        List<Widget> order = Gather(widgets);
        if (Shown?.Find<Widget>() is not { } current)
            return order.Count > 0 && Focus(widgets, order[0].Owner);
        // Sideways the focus keeps to its row, and stops at the row's end.
        Widget? best = Nearest(order, current.PixelBox, direction, sameRowOnly: direction.Y == 0f);
        return best is not null && Focus(widgets, best.Owner);
    }

    private static Widget? Nearest(List<Widget> order, Box from, Vector2 direction, bool sameRowOnly)
    {
        Vector2 across = new(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        float ownHalf = Vector2.Dot(from.Size, new Vector2(MathF.Abs(direction.X), MathF.Abs(direction.Y))) / 2f;
        Widget? best = null;
        float bestScore = float.MaxValue;
        foreach (Widget candidate in order)
        {
            Box box = candidate.PixelBox;
            Vector2 offset = box.Center - from.Center;
            float ahead = Vector2.Dot(offset, direction);
            // What overlaps across counts as straight ahead; the centres only break ties.
            float gap = MathF.Max(Vector2.Dot(Vector2.Max(box.Min - from.Max, from.Min - box.Max), across), 0f);
            float sideways = gap + MathF.Abs(Vector2.Dot(offset, across)) * TieWeight;
            bool sameRow = box.Min.Y < from.Max.Y && box.Max.Y > from.Min.Y;
            if (ahead < ownHalf || (sameRowOnly && !sameRow))
                continue;
            float score = ahead + sideways * SidewaysWeight;
            if (score < bestScore)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }

    private bool Slide(WidgetSystem widgets, Vector2 direction)
    {
        if (direction.X == 0f || Shown?.Find<Slider>() is not { IsLive: true } slider || widgets.Focus is not null)
            return false;
        slider.Value = Calc.Clamp01(slider.Value + direction.X * SliderStep);
        return true;
    }

    private bool ReadPad(WidgetSystem widgets)
    {
        bool moved = false;
        foreach (
            (PadButton button, Vector2 direction) in (ReadOnlySpan<(PadButton, Vector2)>)
                [
                    (PadButton.DpadUp, new(0f, -1f)),
                    (PadButton.DpadDown, new(0f, 1f)),
                    (PadButton.DpadLeft, new(-1f, 0f)),
                    (PadButton.DpadRight, new(1f, 0f)),
                ]
        )
        {
            if (Gamepad.WentDown(button))
                moved |= Slide(widgets, direction) || Go(widgets, direction);
        }
        return moved;
    }

    private static bool WentDownToPress(WidgetSystem widgets, bool isOverWindow)
    {
        if (widgets.Focus is not null)
            return false;
        bool pressed = false;
        foreach (Key key in (ReadOnlySpan<Key>)[Key.Enter, Key.KeypadEnter])
        {
            if (Keyboard.WentDown(key))
                (pressed, _) = (true, Take(key));
        }
        if (isOverWindow && Gamepad.WentDown(PadButton.South))
        {
            Runtime.Current.Input.PadButtons.Take((int)PadButton.South);
            pressed = true;
        }
        return pressed;
    }

    private static bool Take(Key key)
    {
        Runtime.Current.Input.Keys.Take((int)key);
        return true;
    }

    private static void TakeKeys(bool isOverWindow)
    {
        InputState input = Runtime.Current.Input;
        input.Keys.Take((int)Key.Tab);
        if (!isOverWindow)
            return;
        foreach (Key key in (ReadOnlySpan<Key>)[Key.Up, Key.Down, Key.Left, Key.Right])
        {
            if (input.Keys.WentDown((int)key))
                input.Keys.Take((int)key);
        }
    }

    private bool Focus(WidgetSystem widgets, SceneObject target)
    {
        if (widgets.Focus is { } typing && typing.Owner != target)
            typing.Blur();
        Shown = target;
        target.FindInParents<ScrollView>()?.Reveal(target.Find<Widget>()!);
        // Reached by keys, a field is ready for them.
        if (target.Find<TextField>() is { } field && !field.HasFocus)
            field.Focus();
        return true;
    }

    private static void Press(SceneObject target)
    {
        if (target.Find<TextField>() is { } field)
            field.Focus();
        else
            Ui.Click(target);
    }

    // In reading order: rows from the top, each from the left. A control joins a row whose first one it overlaps. What
    // floats outside the flow, such as a window's cross, comes after the content.
    private List<Widget> Gather(WidgetSystem widgets)
    {
        _candidates.Clear();
        foreach (Canvas canvas in widgets.Canvases)
        {
            if (canvas.Root is { } root)
                Collect(widgets, root);
        }
        return
        [
            .. InReadingOrder(_candidates.Where(static widget => !widget.Floats)),
            .. InReadingOrder(_candidates.Where(static widget => widget.Floats)),
        ];
    }

    private static IEnumerable<Widget> InReadingOrder(IEnumerable<Widget> widgets)
    {
        var rows = new List<List<Widget>>();
        foreach (Widget candidate in widgets.OrderBy(static widget => widget.PixelBox.Center.Y))
        {
            if (rows.Count > 0 && candidate.PixelBox.Center.Y <= rows[^1][0].PixelBox.Max.Y)
                rows[^1].Add(candidate);
            else
                rows.Add([candidate]);
        }
        return rows.SelectMany(static row => row.OrderBy(static widget => widget.PixelBox.Center.X));
    }

    private void Collect(WidgetSystem widgets, Widget widget)
    {
        if (!widget.IsShown)
            return;
        if (IsControl(widget.Owner) && IsReachable(widgets, widget.Owner))
            _candidates.Add(widget);
        foreach (Widget child in widget.Children)
            Collect(widgets, child);
    }
}
