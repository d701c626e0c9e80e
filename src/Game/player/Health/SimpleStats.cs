/*
 * Puts an animal's numbers behind read-only methods, so callers can depend on AbstractStats and
 * not on where the values are kept. SimpleStats answers straight from its authored fields, and
 * PlayerStats extends it by one number. Nothing is computed or checked on the way: a field that
 * was never authored answers 0.
 */
namespace Vantoro.Faunix;

/// <summary>A stat block that is asked for its numbers.</summary>
public abstract class AbstractStats : Component
{
    public abstract int getAttack();

    public abstract float getWalkSpeed();

    public abstract float getRunSpeed();

    public abstract float getTurnSpeed();

    public abstract int getMaxHealth();

    public abstract float getHitDistance();

    public abstract float getHitAngle();
}

public class SimpleStats : AbstractStats
{
    [Authored]
    private int _attack;

    [Authored]
    private int _maxHealth;

    [Authored]
    private float _walkSpeed;

    [Authored]
    private float _runSpeed;

    [Authored]
    private float _turnSpeed;

    [Authored]
    private float _hitDistance;

    [Authored]
    private float _hitAngle;

    public override int getAttack() => _attack;

    public override float getWalkSpeed() => _walkSpeed;

    public override float getRunSpeed() => _runSpeed;

    public override float getTurnSpeed() => _turnSpeed;

    public override int getMaxHealth() => _maxHealth;

    public override float getHitDistance() => _hitDistance;

    public override float getHitAngle() => _hitAngle;
}

/// <summary>
/// getSenseDistance is not part of AbstractStats, so code that holds the base type must cast to
/// reach it.
/// </summary>
public sealed class PlayerStats : SimpleStats
{
    [Authored]
    private float _senseDistance;

    public float getSenseDistance() => _senseDistance;
}
