namespace Vantoro;

/// <summary>On an animal whose AI is switched off: it appears in an effect, and comes to life a moment later.</summary>
public sealed class SpawnWithEffect : Component
{
    private const float EffectSeconds = 5f;

    [Authored]
    public Template effectPrefab = null!;

    public float enableAfterSec = 1f;

    protected override void OnStart() => Appear();

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Space))
            Appear();
    }

    private void Appear()
    {
        effectPrefab.Spawn(Owner.Position, Quaternion.Identity).Destroy(EffectSeconds);
        After(enableAfterSec, ComeToLife);
    }

    private void ComeToLife()
    {
        Owner.Get<AnimalBehaviorTest>().Enabled = true;
        Owner.Get<MobAi>().Enabled = true;
        Destroy();
    }
}
