namespace Vantoro;

public sealed partial class CubController
{
    /// <summary>Follows the bone by which the cub hangs; active only while it does.</summary>
    [Authored]
    private SceneObject _scruff = null!;

    private bool _isGrabbed;

    public bool IsCubGrabbed => _isGrabbed;

    public bool CanBeGrabbed => CubSystem.GetCubeById(CubId).progress < CubConstants.adultCubProgress;

    public override void BeenGrabbed()
    {
        StopAllRoutines();
        SetGrabbed(true);
        _aiState = CubeState.BEEN_GRABBED;
    }

    public override void BeenDropped()
    {
        SetGrabbed(false);
        _aiState = CubeState.WALKING;
        ChangeDestination();
    }

    /// <summary>Has the player let go at once, if it holds this cub or is reaching for it.</summary>
    public void SlipFromMouth()
    {
        if (RpgPlayerController.Instance is { } player && (_isGrabbed || player.GrabTarget == Owner))
            player.DropGrabbableImmideately();
    }

    // Whatever its size and however it wriggles, the scruff stays between the teeth.
    protected override void OnLateUpdate()
    {
        if (_isGrabbed && Owner.Parent is { } mouth)
            Owner.Position += mouth.Position - _scruff.Position;
    }

    private void SetGrabbed(bool isGrabbed)
    {
        _isGrabbed = isGrabbed;
        _driver.Enabled = _stats.Enabled = !isGrabbed;
        _scruff.SetActive(isGrabbed);
        SetFree(!isGrabbed);
        Set3DWorldSprites(!isGrabbed);
    }
}
