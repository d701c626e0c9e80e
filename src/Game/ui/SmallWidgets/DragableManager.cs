namespace GameNGUI.Scripts;

/// <summary>Takes the drags on its widget and does nothing with them, so that they scroll nothing around it.</summary>
public sealed class DragableManager : Component, IPointerTarget
{
    public bool KeepsDrags => true;

    public void OnPointer(PointerAction action) { }
}
