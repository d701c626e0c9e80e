namespace Vantoro;

/// <summary>
/// A hint at the top of the screen that fades in and out, for the hint zones. A click takes the pointer for the camera,
/// and the escape key gives it back.
/// </summary>
public sealed class ControlsTutorial : Component
{
    private const float FontSize = 36f;

    public string message = "";
    public bool showMsg;
    public float w = 550f;
    public float h = 100f;
    public Color textColor = Color.White;

    /// <summary>The label that draws the hint: the text's rectangle and its style.</summary>
    [Authored]
    public Label style = null!;

    private float _alpha;

    public void setShowMsg(bool state) => showMsg = state;

    public void setMessage(string text) => message = text;

    protected override void OnWake()
    {
        style.FontSize = FontSize;
        style.Wraps = true;
        style.AlignX = Alignment.Center;
        (style.Width, style.Height) = (w, h);
        style.Color = textColor with { A = 0f };
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown(MouseButton.Left) || Pointer.WentDown(MouseButton.Right))
            (Pointer.IsLocked, Pointer.IsVisible) = (true, false);
        if (Keyboard.WentDown(Key.Escape))
            (Pointer.IsLocked, Pointer.IsVisible) = (true, true);
    }

    protected override void OnLateUpdate()
    {
        _alpha = Calc.Clamp01(_alpha + (showMsg ? Time.Delta : -Time.Delta));
        style.Color = textColor with { A = _alpha };
        style.Text = message;
    }
}
