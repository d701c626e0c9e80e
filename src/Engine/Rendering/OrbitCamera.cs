namespace Sarvoki.Engine;

/// <summary>Circles a target: a drag swings it round and the wheel moves it closer. Disabled, it stays where it is.</summary>
public sealed class OrbitCamera : Component
{
    private const float DegreesPerScreenHeight = 220f;
    private const float ZoomPerNotch = 0.88f;
    private const float Clearance = 0.25f;

    private bool _isDragged;

    public SceneObject? Target { get; set; }

    /// <summary>The height above the target's origin that is looked at.</summary>
    public float EyeLevel { get; set; }

    public float Yaw { get; set; }
    public float Pitch { get; set; } = 10f;
    public float Distance { get; set; } = 4f;
    public Vector2 PitchRange { get; init; } = new(-10f, 80f);
    public Vector2 DistanceRange { get; init; } = new(1.5f, 12f);

    /// <summary>What the camera must stay in front of.</summary>
    public LayerMask Blockers { get; init; }

    protected internal override void OnDisabled() => _isDragged = false;

    protected internal override void OnLateUpdate()
    {
        if (!Target.Exists())
            return;
        if (Pointer.WentDown(MouseButton.Left) || !Pointer.IsHeld(MouseButton.Left))
            _isDragged = Pointer.IsHeld(MouseButton.Left) && !Ui.IsPointerOverWidget;
        else if (_isDragged)
            Swing(Pointer.Delta / Screen.Height * DegreesPerScreenHeight);
        Distance = Math.Clamp(Distance * MathF.Pow(ZoomPerNotch, Pointer.Wheel), DistanceRange.X, DistanceRange.Y);

        Owner.Rotation = Rotations.FromEuler(Pitch, Yaw, 0f);
        var boom = new Ray(Target.DrawnPosition + Vectors.Up * EyeLevel, -Owner.Forward);
        Owner.Position = boom.At(
            Physics.CastSphere(boom, Clearance, Distance, Blockers, out RayHit hit) ? hit.Distance : Distance
        );
    }

    private void Swing(Vector2 degrees) =>
        (Yaw, Pitch) = (Yaw + degrees.X, Math.Clamp(Pitch + degrees.Y, PitchRange.X, PitchRange.Y));
}
