namespace Vantoro;

// The dead animal as prey.
public sealed partial class MobAi
{
    public const float TimeHideUneatenEnemy = 60f;

    // A large body hangs from the mouth with its origin in the ground.
    private const float GroundSearchLift = 3f;

    private Routine? _hideBodyCoroutine;
    private SceneObject? _preyTrigger;

    public bool IsEaten { get; private set; }

    public override void BeenGrabbed()
    {
        if (!IsCanGrabInMouth)
            return;
        _hideBodyCoroutine?.Stop();
        if (GrabPossition is { } hold)
            (Owner.LocalPosition, Owner.LocalRotation) = (hold.LocalPosition, hold.LocalRotation);
        IsCanGrabInMouth = false;
    }

    public override void BeenDropped()
    {
        IsCanGrabInMouth = true;
        Owner.SetParent(_parent.OrNull());
        Owner.EulerAngles = Vectors.Up * Owner.Forward.Yaw();
        Vector3 above = Owner.Position + Vectors.Up * GroundSearchLift;
        if (Physics.CastDown(above, float.PositiveInfinity, Layers.Mask("TerrainLayer"), out RayHit ground))
            Owner.Position = ground.Point;
        HideBodyLater();
    }

    public void OnEaten()
    {
        IsEaten = true;
        if (RpgData.MeatCount < RpgData.MeatCountMax)
            RpgData.AddMeat(1);
        HideBody();
    }

    private void LeaveBody()
    {
        _preyTrigger = Utils.SpawnDeadMobTrigger(Owner);
        HideBodyLater();
    }

    private void HideBodyLater()
    {
        _hideBodyCoroutine?.Stop();
        _hideBodyCoroutine = After(TimeHideUneatenEnemy, HideBody);
    }

    // The trigger goes at once, or a body could be eaten again, or picked up, while it sinks.
    private void HideBody()
    {
        _hideBodyCoroutine?.Stop();
        _preyTrigger.OrNull()?.Destroy();
        Owner.Add<BodyHider>().Activate();
    }
}
