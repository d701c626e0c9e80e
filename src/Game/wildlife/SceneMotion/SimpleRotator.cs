namespace Vantoro;

/// <summary>Spins steadily, in degrees a second about each axis.</summary>
public sealed class SimpleRotator : Component
{
    public Vector3 rotation;

    private Vector3 _rot;

    protected override void OnWake() => _rot = Owner.LocalEulerAngles;

    protected override void OnUpdate() => Owner.LocalEulerAngles = _rot += rotation * Time.Delta;
}
