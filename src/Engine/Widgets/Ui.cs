namespace Sarvoki.Engine;

/// <summary>The interface as a whole, as game code sees it.</summary>
public static class Ui
{
    /// <summary>The room that every canvas has at least; a window of other proportions adds to one side.</summary>
    public static Vector2 ReferenceSize => new(1280f, 720f);

    /// <summary>The pixels to one unit of layout.</summary>
    public static float Scale =>
        MathF.Max(MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y), Calc.Tiny);

    /// <summary>The pointer is over a widget that takes it, or is held down since it was pressed on one.</summary>
    public static bool IsPointerOverWidget => Widgets.Pointer.IsTaken;

    /// <summary>A text field has the focus, or lost it in this frame.</summary>
    public static bool IsTyping => Widgets.Focus is not null || Widgets.FocusLostInFrame == Time.Frame;

    public static bool IsModalShowing => Widgets.IsModalShowing;

    /// <summary>The control that the keys lead to, while its ring shows.</summary>
    public static SceneObject? KeyFocus => Widgets.Keys.Shown;

    private static WidgetSystem Widgets => Runtime.Current.Widgets;

    /// <summary>The foremost widget that takes the pointer at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel) => Widgets.FindAt(pixel);

    /// <summary>
    /// A player could click the widget just now: it is shown and nothing in front covers it. A key or a gamepad button
    /// acts for an on-screen control only then, so that whatever hides the control also rests its key.
    /// </summary>
    public static bool IsWithinReach(Widget? widget) => widget is not null && Widgets.IsWithinReach(widget);

    /// <summary>Does what a click on the object does: every <c>OnClick</c> method on it is called.</summary>
    public static void Click(SceneObject target) => target.Send(nameof(Button.OnClick));
}
