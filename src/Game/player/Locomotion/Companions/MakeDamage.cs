namespace KelmoraAnimations;

/// <summary>A trigger that hurts what enters it: always, or on an animal once in each of its attacks.</summary>
public sealed class MakeDamage : Component, ITriggerEnter
{
    public float damageMultiplier = 1f;

    public void OnEntered(Collider other)
    {
        Animal? dealer = Owner.Root.Find<Animal>();
        if (dealer is { IsAttacking: false })
            return;
        float amount = damageMultiplier * (dealer?.attackStrength ?? 1f);
        var blow = new DamageValues(other.Bounds.Center, Owner.Get<Collider>().Bounds.Center, amount);
        other.Owner.Root.Send(nameof(Animal.getDamaged), blow);
        dealer?.IsAttacking = false;
    }
}
