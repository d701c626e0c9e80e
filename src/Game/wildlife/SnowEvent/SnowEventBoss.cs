namespace Vantoro;

/// <summary>On a snowman of the winter event: tells the event of its death.</summary>
public sealed class SnowEventBoss : Component
{
    private MobAi _ai = null!;

    protected override void OnStart()
    {
        _ai = Owner.Get<MobAi>();
        _ai.LS.onDied += OnDied;
    }

    protected override void OnDestroyed() => _ai?.LS.onDied -= OnDied;

    private void OnDied() => SnowmanBossController.I?.RegisterMobDead(Owner);
}
