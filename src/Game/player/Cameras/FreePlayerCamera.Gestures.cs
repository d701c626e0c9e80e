/*
 * Turns touches, mouse and the looking axes into changes of the orbit angles m_X and m_Y and of
 * m_Distance. ReadGestures runs in the late update just before Place, which clamps the pitch and
 * moves the object, so Orbit may overshoot the limits for a moment. ZoomIn keeps the distance in
 * range itself.
 */
namespace Vantoro;

public enum ZoomMethod
{
    PinchZoom = 1,
    SlideZoom = 2,
}

// The left mouse button is a finger too. Screen y runs down.
public sealed partial class FreePlayerCamera
{
    private const float ZoomPerPixel = 0.01f;
    private const float ScrollPerNotch = 0.1f;
    private const float SmallestScroll = 0.01f;
    private const float SlideSlack = 2f;
    private const float TouchOrbitScale = 0.005f;
    private const float MouseOrbitScale = 0.02f;
    private const float MouseAxisPerPixel = 0.25f;
    private const float PadDegreesPerSecond = 130f;

    public float m_XSpeed = 250f;
    public float m_YSpeed = 120f;
    public float m_ZoomSpeed = 5f;
    public bool m_XInvert;
    public bool m_YInvert;
    public bool m_ZoomInvert;
    public bool isPermanentRotation;
    public float permanentRotationSpeed;
    public float m_OrbitSpeedMultiplier = 2f;
    public ZoomMethod m_ZoomMethod = ZoomMethod.PinchZoom;

    // Rises from 0 to 1 after each press, so that a drag eases in.
    private float m_OrbitSpeedDelayTime;

    private Vector2 OrbitSpeed => new(m_XSpeed, m_YSpeed);
    private Vector2 Inversion => new(m_XInvert ? -1f : 1f, m_YInvert ? -1f : 1f);

    public void SetZoomMethod(ZoomMethod zoomMethod) => m_ZoomMethod = zoomMethod;

    private void ReadGestures()
    {
        // At the default multiplier of 2 a drag reaches full speed half a second after the press.
        m_OrbitSpeedDelayTime = MathF.Min(m_OrbitSpeedDelayTime + Time.Delta * m_OrbitSpeedMultiplier, 1f);
        if (isPermanentRotation)
            m_X += m_OrbitSpeedDelayTime * permanentRotationSpeed * Inversion.X * m_XSpeed * MouseOrbitScale;
        // With an axis at 1 this gives 130 degrees a second of yaw and, by the factor -0.5, 65 of
        // pitch the other way.
        Orbit(DesktopControls.Looking * new Vector2(1f, -0.5f) * Inversion * PadDegreesPerSecond * Time.Delta);
        // The turning above still works while the pointer is over a widget; zooming and dragging
        // do not.
        if (Ui.IsPointerOverWidget)
            return;

        if (Pointer.Touches is [var first, var second, ..])
        {
            ZoomIn(MeasureZoom(first, second) * ZoomPerPixel);
            return;
        }
        float scroll = Pointer.Wheel * ScrollPerNotch;
        if (MathF.Abs(scroll) > SmallestScroll)
            ZoomIn(scroll);

        if (Pointer.Touches is [var touch])
            Drag(touch.Stage == TouchStage.Began || touch.IsOver, touch.Delta * TouchOrbitScale);
        else if (Pointer.IsHeld(MouseButton.Right))
            Drag(Pointer.WentDown(MouseButton.Right), Pointer.Delta * Inversion * MouseAxisPerPixel * MouseOrbitScale);
    }

    /// <summary>The pixels by which the fingers spread, or slid up together.</summary>
    private float MeasureZoom(Touch first, Touch second)
    {
        if (first.Stage == TouchStage.Began || second.Stage == TouchStage.Began)
            return 0f;
        Vector2 span = first.Position - second.Position;
        // Taking back both moves gives last frame's span. Fingers that go from 100 to 110 pixels
        // apart yield 10, which at the default zoom speed brings the camera 0.5 nearer.
        float spread = span.Length() - (span - first.Delta + second.Delta).Length();
        if (m_ZoomMethod == ZoomMethod.PinchZoom)
            return spread;
        // Fingers whose gap changes by 2 pixels or more are pinching, not sliding, and give no
        // zoom here.
        return MathF.Abs(spread) < SlideSlack ? -(first.Delta.Y + second.Delta.Y) / 2f : 0f;
    }

    /// <summary>
    /// Math.Clamp throws when its limits are crossed, so m_MinDistance must stay at or below
    /// m_MaxDistance.
    /// </summary>
    private void ZoomIn(float amount) =>
        m_Distance = Math.Clamp(
            m_Distance - amount * (m_ZoomInvert ? -m_ZoomSpeed : m_ZoomSpeed),
            m_MinDistance,
            m_MaxDistance
        );

    private void Drag(bool startsOver, Vector2 movement)
    {
        // With the factor at 0, the movement of the frame in which a drag begins is discarded.
        if (startsOver)
            m_OrbitSpeedDelayTime = 0f;
        Orbit(movement * OrbitSpeed * m_OrbitSpeedDelayTime);
    }

    private void Orbit(Vector2 degrees) => (m_X, m_Y) = (m_X + degrees.X, m_Y + degrees.Y);
}
