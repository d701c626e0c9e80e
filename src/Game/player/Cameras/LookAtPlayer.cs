namespace Vantoro;

/// <summary>Keeps its object square to the player's camera.</summary>
public sealed class LookAtPlayer : Component
{
    public bool neg;
    public SceneObject? playerCamera;

    protected override void OnEnabled() => RpgData.OnCameraModeChanged += ForgetCamera;

    protected override void OnDisabled() => RpgData.OnCameraModeChanged -= ForgetCamera;

    protected override void OnUpdate()
    {
        if (playerCamera is not { IsActive: true })
            playerCamera = GameController.Instance?.PlayerCamera?.Owner;
        if (playerCamera is not null)
            Owner.Rotation = Rotations.Looking(neg ? -playerCamera.Forward : playerCamera.Forward);
    }

    // The game controller may hear of the change later than this does.
    private void ForgetCamera() => playerCamera = null;
}
