/*
 * Adds stat points, multiplied by a rate for each kind, to the base numbers in Stats; nothing is
 * cached, so a spent point shows in the next call.
 */
namespace Vantoro.Faunix;

/// <summary>A stat block's numbers with the player's stat points added.</summary>
[Requires(typeof(RpgSystem), typeof(Stats))]
public sealed class RpgStats : Component
{
    public int healthPerPoint;
    public int attackPerPoint;
    public float speedPerPoint;

    private RpgSystem _rpgSystem = null!;
    private Stats _stats = null!;

    public int GetCurrentAttack() => _stats.attack + attackPerPoint * _rpgSystem.AttackPts;

    public int GetCurrentHealth() => _stats.maxHealth + healthPerPoint * _rpgSystem.HealthPts;

    /// <summary>
    /// Answers a run speed raised by ManaPts: 6 plus 0.5 times 4 points gives 8.
    /// </summary>
    public float GetCurrentMana() => _stats.runSpeed + speedPerPoint * _rpgSystem.ManaPts;

    protected override void OnWake()
    {
        _rpgSystem = Owner.Get<RpgSystem>();
        _stats = Owner.Get<Stats>();
    }
}
