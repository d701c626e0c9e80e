namespace Vantoro;

/// <summary>Tilts a model to the slope beneath it, while its parent stays upright.</summary>
public sealed class AlignMeshWithGround : Component
{
    private const float SuspectYaw = 150f;

    public float smooth = 3f;

    [Authored]
    public SceneObject RayStartTransform = null!;

    public float RayLength = 0.8f;

    private LayerMask _ground;
    private Vector3 _heading;

    protected override void OnWake()
    {
        _ground = Layers.Mask("TerrainLayer");
        _heading = Owner.LocalRotation.Rotate(Vectors.Forward);
    }

    protected override void OnPhysicsStep()
    {
        if (!Physics.CastRay(new Ray(RayStartTransform.Position, -Owner.Up), RayLength, _ground, out RayHit hit))
            return;
        Quaternion aligned = Owner.LocalRotation * Rotations.FromTo(Vectors.Up, Owner.ToLocalDirection(hit.Normal));
        // Tilting this way and that adds up to a turn, and the model would end up looking beside its path.
        Vector3 up = aligned.Rotate(Vectors.Up);
        Quaternion target = Rotations.Looking(_heading.ProjectOnPlane(up), up);
        Owner.LocalRotation = Quaternion.Lerp(Owner.LocalRotation, target, Calc.Clamp01(smooth * Time.Delta));
        if (MathF.Abs(Calc.DeltaAngle(0f, Owner.LocalEulerAngles.Y)) > SuspectYaw)
            EngineLog.Info("FAIL");
    }
}
