namespace Sarvoki.Engine;

public enum PointerAction
{
    Enter,
    Leave,
    Press,

    /// <summary>The pointer moved while it was held down.</summary>
    Drag,

    /// <summary>Follows every press, also when the widget vanishes or a scroll view takes the pointer over.</summary>
    Release,
}

/// <summary>
/// A component that makes its object's widget, and those below it, take the pointer. A click comes after the release, as
/// a call of every public <c>OnClick</c> method on the object.
/// </summary>
public interface IPointerTarget
{
    /// <summary>Otherwise a drag that begins here scrolls the view around it.</summary>
    bool KeepsDrags => false;

    void OnPointer(PointerAction action);
}
