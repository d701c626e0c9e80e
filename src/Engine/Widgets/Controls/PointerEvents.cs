/*
 * Turns what the pointer does on an object into events that can be bound. A press sets a flag, and
 * drags and releases raise their events only while it is set, so a release raised here has had its
 * press. Clicks come in apart from these, through OnClick.
 */
namespace Sarvoki.Engine;

/// <summary>Lets content and code listen to all that the pointer does on a widget.</summary>
public sealed class PointerEvents : Component, IPointerTarget
{
    private bool _isPressed;

    public EventBinding Entered { get; } = new();
    public EventBinding Left { get; } = new();
    public EventBinding Pressed { get; } = new();
    public EventBinding Dragged { get; } = new();
    public EventBinding Released { get; } = new();
    public EventBinding Clicked { get; } = new();

    /// <summary>The widget follows the pointer while it is dragged.</summary>
    public bool FollowsDrag { get; set; }

    /// <summary>
    /// Either one makes the router leave the drag here instead of handing it to a scroll view
    /// around it.
    /// </summary>
    bool IPointerTarget.KeepsDrags => FollowsDrag || Dragged.IsBound;

    public void OnClick()
    {
        if (IsLive)
            Clicked.Raise();
    }

    void IPointerTarget.OnPointer(PointerAction action)
    {
        switch (action)
        {
            case PointerAction.Enter:
                Entered.Raise();
                break;
            case PointerAction.Leave:
                Left.Raise();
                break;
            case PointerAction.Press:
                _isPressed = true;
                Pressed.Raise();
                break;
            case PointerAction.Drag when _isPressed:
                // The move comes first, so the listeners to Dragged run after it.
                if (FollowsDrag)
                    Widget.Of(Owner).MoveToPixel(Pointer.Position);
                Dragged.Raise();
                break;
            case PointerAction.Release when _isPressed:
                _isPressed = false;
                Released.Raise();
                break;
        }
    }
}
