namespace Vantoro;

/// <summary>Spins in physics steps: about the world's axes or, with <see cref="local"/>, about its own up axis.</summary>
public sealed class SceneObjectRotator : Component
{
    public float rot_speed_x;
    public float rot_speed_y;
    public float rot_speed_z;

    /// <summary>Takes its one speed from <see cref="rot_speed_x"/>.</summary>
    public bool local;

    protected override void OnPhysicsStep()
    {
        if (local)
            Owner.Turn(0f, rot_speed_x * Time.Delta, 0f);
        else
            Owner.Rotation =
                Rotations.FromEuler(new Vector3(rot_speed_x, rot_speed_y, rot_speed_z) * Time.Delta) * Owner.Rotation;
    }
}
