namespace Sarvoki.Engine;

/// <summary>
/// The root of a tree of widgets, which is laid out within the whole window. A canvas below another stands by itself.
/// Disabling it hides the tree and leaves its objects active.
/// </summary>
public class Canvas : Component
{
    /// <summary>Higher ones are drawn over lower ones; of equal ones, the last that was shown is on top.</summary>
    public int Order { get; set; }

    /// <summary>Takes every click from the canvases and the world behind it.</summary>
    public bool IsModal { get; set; }

    internal Widget? Root { get; private set; }

    /// <summary>Among canvases of one order, the farther is drawn first.</summary>
    internal float Distance { get; private protected set; }

    protected internal override void OnEnabled() => Runtime.Current.Widgets.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Widgets.Remove(this);

    internal void Arrange(Box screen, long pass) => Arrange(Root = Widget.Of(Owner), screen, pass);

    private protected virtual void Arrange(Widget root, Box screen, long pass)
    {
        float scale = Ui.Scale;
        root.LayOut(screen.Size / scale);
        root.Place(Vector2.Zero, Matrix3x2.CreateScale(scale), Ink.Plain, screen, pass, isPinned: false);
    }
}
