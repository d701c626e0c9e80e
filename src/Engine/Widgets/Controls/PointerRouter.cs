/*
 * Update finds the widget under the pointer, climbs from it to the nearest object that takes the
 * pointer, and sends that object enter, leave, press, drag and release. The object pressed is
 * remembered until the release, so it goes on getting drags when the pointer has left it. A click
 * follows if the pointer is let go over that same object. A drag may instead pass to a scroll
 * view, which then becomes the object pressed.
 */
namespace Sarvoki.Engine;

/// <summary>Tells the controls under the pointer what it does.</summary>
internal sealed class PointerRouter
{
    // In layout units; a hand that clicks is never quite still.
    private const float DragThreshold = 8f;

    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private Vector2 _pressedAt;
    private bool _isOverWidget;
    private bool _isHeldOnWidget;

    /// <summary>
    /// A press that began on a widget still counts after the pointer has slid off it.
    /// </summary>
    public bool IsTaken => _isOverWidget || _isHeldOnWidget;

    public void Update(WidgetSystem widgets)
    {
        Widget? hit = Pointer.IsInWindow || Pointer.WentDown() ? widgets.FindAt(Pointer.Position) : null;
        SceneObject? target = TargetOf(hit);
        _isOverWidget = hit is not null;

        if (Pointer.WentDown())
        {
            if (widgets.Focus is { } focus && focus.Owner != target)
                focus.Blur();
            (_pressed, _pressedAt, _isHeldOnWidget) = (target, Pointer.Position, hit is not null);
            // Hovering first lets a touch or sudden press send Enter before Press.
            Hover(target);
            Tell(_pressed, PointerAction.Press);
        }
        else if (!Pointer.IsHeld() || _pressed is { IsActive: false })
        {
            // Also runs when nothing is pressed, which Release turns into no click. A cancelled
            // first touch releases without clicking.
            Release(isClick: _pressed == target && Pointer.Touches is not [{ Stage: TouchStage.Cancelled }, ..]);
        }
        else if (Pointer.Delta != Vector2.Zero)
        {
            Drag();
        }

        // While the button is down, only what it went down on lights up.
        Hover(!Pointer.IsHeld() || target == _pressed ? target : null);
        if (Pointer.Wheel != 0f)
            ScrollViewAround(hit?.Owner)?.TurnWheel(Pointer.Wheel);
    }

    internal static SceneObject? TargetOf(Widget? hit)
    {
        for (SceneObject? level = hit?.Owner; level is not null; level = level.Parent)
        {
            if (level.Find<IPointerTarget>() is not null)
                return level;
            if (level.Find<Canvas>() is not null)
                break;
        }
        return null;
    }

    private static ScrollView? ScrollViewAround(SceneObject? inner) =>
        inner?.FindInParents<ScrollView>() is not { } view ? null
        : view.CanScroll ? view
        : ScrollViewAround(view.Owner.Parent);

    private static void Tell(SceneObject? target, PointerAction action)
    {
        // The target and the count are checked again each round, since a handler may destroy the
        // object or change its components.
        for (int i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            Component component = target.Components[i];
            // What has begun is always ended, so that nothing stays held.
            bool listens = component.IsLive || action is PointerAction.Leave or PointerAction.Release;
            try
            {
                if (listens)
                    (component as IPointerTarget)?.OnPointer(action);
            }
            catch (Exception exception)
            {
                EngineLog.Failure(component, exception);
            }
        }
    }

    private static bool KeepsDrags(SceneObject target)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerTarget { KeepsDrags: true })
                return true;
        }
        return false;
    }

    private void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;
        Tell(_hovered, PointerAction.Leave);
        Tell(_hovered = target, PointerAction.Enter);
    }

    private void Drag()
    {
        bool hasTravelled = Vector2.Distance(Pointer.Position, _pressedAt) > DragThreshold * Ui.Scale;
        // At a scale of 2 the pointer must travel more than 16 pixels. The old target gets its
        // release without a click, and the view starts from the press point, so the travel so far
        // is not lost.
        if (hasTravelled && _pressed is not null && !KeepsDrags(_pressed) && ScrollViewAround(_pressed) is { } view)
        {
            Tell(_pressed, PointerAction.Release);
            _pressed = view.Owner;
            view.BeginDrag(_pressedAt);
        }
        Tell(_pressed, PointerAction.Drag);
    }

    private void Release(bool isClick)
    {
        SceneObject? released = _pressed;
        _pressed = null;
        // Stays set if the pressed object went inactive while the button is still down.
        _isHeldOnWidget &= Pointer.IsHeld();
        Tell(released, PointerAction.Release);
        // Checked again because a release handler may have deactivated the object.
        if (isClick && released is { IsActive: true })
            Ui.Click(released);
    }
}
