namespace Vantoro;

/// <summary>Makes its sprite show what a camera of its own draws into a picture.</summary>
public sealed class CameraPicture : Component
{
    [Authored]
    private Camera _camera = null!;

    protected override void OnStart() => Owner.Get<Sprite>().Texture = _camera.Target;
}
