namespace Vantoro;

/// <summary>
/// The free camera: it circles the animal where the player puts it, and keeps its bearing while the animal turns
/// beneath it, until the player drags it round.
/// </summary>
public sealed partial class FreePlayerCamera : PlayerCamera
{
    private const float FullTurn = 360f;
    private const float HeightRate = 9f;
    private const float ZoomRate = 12f;
    private const float LargestHeightLag = 1f;

    public SceneObject? m_Target;
    public float m_Distance = 10f;
    public float m_MinDistance = 5f;
    public float m_MaxDistance = 25f;
    public float m_YMinLimit = -20f;
    public float m_YMaxLimit = 70f;

    private CameraBoom _boom = null!;
    private float m_X;
    private float m_Y;

    // These two trail behind the animal and the wheel, so that neither jolts the picture.
    private float _pivotHeight;
    private float _shownDistance;

    public float Yaw => m_X;
    public float Pitch => m_Y;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -FullTurn)
            angle += FullTurn;
        if (angle > FullTurn)
            angle -= FullTurn;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnWake() => _boom = new CameraBoom();

    protected override void OnStart()
    {
        if (m_Target is null)
            return;
        Owner.LookAt(m_Target.Position);
        (m_X, m_Y) = (Owner.EulerAngles.Y, Calc.DeltaAngle(0f, Owner.EulerAngles.X));
        if (m_MaxDistance < m_MinDistance)
            m_MaxDistance = m_MinDistance + 1f;
        m_Distance = Math.Clamp(Vector3.Distance(Owner.Position, m_Target.Position), m_MinDistance, m_MaxDistance);
        Owner.Find<Body>()?.Constraints |= BodyConstraints.Rotation;
        Place(m_Target, float.PositiveInfinity);
    }

    protected override void OnLateUpdate()
    {
        if (!m_Target.Exists())
            return;
        ReadGestures();
        Place(m_Target, Time.Delta);
    }

    private void Place(SceneObject target, float seconds)
    {
        m_Y = ClampAngle(m_Y, m_YMinLimit, m_YMaxLimit);
        _shownDistance = Calc.Lerp(_shownDistance, m_Distance, Calc.Damp(ZoomRate, seconds));

        Vector3 pivot = target.DrawnPosition;
        float lag = (_pivotHeight - pivot.Y) * (1f - Calc.Damp(HeightRate, seconds));
        _pivotHeight = pivot.Y + Math.Clamp(lag, -LargestHeightLag, LargestHeightLag);
        Vector3 focus = pivot with { Y = _pivotHeight };
        Vector3 wanted = focus + Rotations.FromEuler(m_Y, m_X, 0f).Rotate(new Vector3(0f, 0f, -_shownDistance));
        Vector3 position = _boom.Place(target.Root, wanted, seconds);

        // Pressed close, it looks at the animal itself and not over its back.
        float room = Calc.Clamp01(Vector3.Distance(position, focus) / m_MinDistance);
        Vector3 aim = Vectors.Lerp(Vectors.Lerp(target.Root.DrawnPosition, focus, 0.5f), focus, room);
        ShowFrom(position, Rotations.Looking(aim - position));
    }

    // It hangs on the animal, which is drawn a little behind its true pose.
    private void ShowFrom(Vector3 position, Quaternion rotation)
    {
        Matrix4x4.Invert(Owner.Parent?.DrawnMatrix ?? Matrix4x4.Identity, out Matrix4x4 toParent);
        Owner.LocalPosition = Vector3.Transform(position, toParent);
        Owner.LocalRotation = (Owner.Parent?.DrawnRotation ?? Quaternion.Identity).Inverse() * rotation;
    }
}
