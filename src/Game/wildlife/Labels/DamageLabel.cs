namespace Vantoro;

/// <summary>On the text of a floating label: lets it rise, and ends the whole label.</summary>
public sealed class DamageLabel : Component
{
    public float lifetime = 3f;
    public float speed = 1f;

    private SceneObject? _playerCamera;

    protected override void OnWake() => (Owner.Parent ?? Owner).Destroy(lifetime);

    protected override void OnUpdate()
    {
        if (!_playerCamera.Exists())
        {
            _playerCamera = Camera.Main?.Owner;
            return;
        }
        Owner.Position += Vectors.Up * speed * Time.Delta;
        Owner.Rotation = Rotations.Looking(_playerCamera.Forward);
    }
}
