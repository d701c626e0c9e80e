namespace Vantoro;

/// <summary>The zone in which the player can pick up the <see cref="IGrabbable"/> on or above it.</summary>
public sealed class Grabbable : PlayerZone
{
    private const float LandingRayLift = 1.5f;
    private const float LandingRayReach = 250f;

    /// <summary>Its local pose is the one that the root takes in the mouth.</summary>
    public SceneObject? GrabPosition;

    /// <summary>For a thing that neither falls nor finds the ground by itself.</summary>
    [Authored]
    private bool _landsWhenDropped;

    private SceneObject? _cachedRootGO;

    public SceneObject RootGO => _cachedRootGO ??= Owner.FindInParents<IGrabbable>()?.Owner ?? Owner;

    public void OnGrabbed()
    {
        RootGO.LocalPosition = GrabPosition?.LocalPosition ?? Vector3.Zero;
        RootGO.LocalRotation = GrabPosition?.LocalRotation ?? Quaternion.Identity;
        Owner.Get<Collider>().Enabled = false;
        RootGO.Find<IGrabbable>()?.BeenGrabbed();
    }

    public void OnDropped()
    {
        if (_landsWhenDropped)
            (RootGO.Position, RootGO.EulerAngles) = (GetLandingPoint(), Vectors.Up * RootGO.EulerAngles.Y);
        Owner.Get<Collider>().Enabled = true;
        RootGO.Find<IGrabbable>()?.BeenDropped();
    }

    public Vector3 GetLandingPoint()
    {
        Vector3 above = RootGO.Position + Vectors.Up * LandingRayLift;
        if (Physics.CastDown(above, LandingRayReach, Layers.Mask("TerrainLayer"), out RayHit hit))
        {
            Log.Info("RAYCASTED SUCCESSFULLY");
            return hit.Point;
        }
        Log.InfoF("[{0}] : NO TerrainLayer found, place on active terrain", Owner.Name);
        return RootGO.Position;
    }

    protected override void OnPlayerEntered(RpgPlayerController player) => player.RegisterGrabbableObject(this);

    protected override void OnPlayerLeft(RpgPlayerController player) => player.UnregisterGrabbableObject(this);

    protected override void OnDestroyed()
    {
        if (RpgPlayerController.Instance is not { IsDoomed: false } player)
            return;
        if (player.GrabTarget == RootGO)
            player.DropGrabbableImmideately();
        OnPlayerLeft(player);
    }
}
