/*
 * Works out the damage of the player's blows and deals it to _nearest. Each attack event first
 * checks the reach with CanAttackEnemy, then either strikes at once or, for a slash or pounce
 * whose camera and target allow it, starts a combo that strikes when it ends. CalculateAttack
 * leaves its critical roll in _wasCritical, and Strike picks the effect from it, so no other
 * calculation may come between the two.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantoro;

// The blows. Each begins as an event of the animator, at the moment at which its clip hits.
public sealed partial class RpgPlayerController
{
    private const int Percent = 100;
    private const float CriticalBonus = 0.25f;
    private const int StealthMultiplier = 2;
    private const float SpecialAttackFirstHit = 2f;
    private const float SpecialAttackSecondHit = 1.5f;
    private const float PounceReach = 2f;

    [Authored]
    private Template _hitEffect = null!;

    [Authored]
    private Template _criticalEffect = null!;

    private bool _slashAttack;
    private bool _wasCritical;
    private bool _clipBeganSlash;

    public int CalculateAttack(float times, float attackMultiplier)
    {
        _wasCritical = Dice.Range(0, Percent) <= GetCurrentCrit();
        // Fractions are cut off at each stage: an attack of 10 with times 1.5 gives 15, a critical
        // hit adds 3 (from 3.75), and 18 goes on to the multiplier.
        int damage = (int)(GetCurrentAttack() * times);
        if (_wasCritical)
            damage += (int)(damage * CriticalBonus);
        return (int)(damage * attackMultiplier);
    }

    /// <summary>
    /// Asking has a side effect: the pets are sent at any enemy that exists, even when the player
    /// is out of reach.
    /// </summary>
    public bool CanAttackEnemy([NotNullWhen(true)] MobAi? enemy, float distanceMult)
    {
        if (!enemy.Exists())
            return false;
        foreach (PetAi pet in _pets)
            pet.AttackEnemy(enemy);
        return RpgUtils.GetCombatData(Owner, enemy.Owner, STATS.hitDistance * distanceMult, STATS.hitAngle).CanAttack;
    }

    public bool IsPlayerBehind(SceneObject other) => Vector3.Dot(other.Forward, Owner.Position - other.Position) < 0f;

    /// <summary>
    /// The angle is 0 straight behind the other and grows towards its flanks.
    /// </summary>
    public float GetAngleBehind(SceneObject other) => Vectors.Angle(-other.Forward, Owner.Position - other.Position);

    public void OnAttack(float times)
    {
        if (!CanAttackEnemy(_nearest, 1f))
            return;
        int damage = CalculateAttack(times, 1f);
        if (IsUnseenBy(_nearest))
        {
            // This shows the label and plays the sound; the doubling follows here, after any
            // critical bonus, so 18 becomes 36.
            StealthAttack();
            damage *= StealthMultiplier;
        }
        Strike(_nearest, damage);
    }

    public void PlayerSlashAttack() => _slashAttack = true;

    public void OnAttack2Started()
    {
        // Cleared ahead of the early return, so that an old slash cannot swallow the second bite
        // of this clip.
        _clipBeganSlash = false;
        if (IsInCombo || !CanAttackEnemy(_nearest, 1f))
            return;
        if (
            AttackCamera<SlashAttackSideCamera>() is { } camera
            && _nearest.Owner.Find<SlashAttackController>() is not null
        )
        {
            _clipBeganSlash = true;
            BeginSlash(camera, _nearest);
        }
        else
            OnAttack(SpecialAttackFirstHit);
    }

    // The second bite of the clip belongs to an ordinary special attack; a slash that the clip began deals its own blow,
    // and the clip plays on after it.
    public void OnAttack2()
    {
        // The slash may be over when this event comes, so IsInCombo alone would let a second blow
        // through.
        if (!IsInCombo && !_clipBeganSlash)
            OnAttack(SpecialAttackSecondHit);
        _clipBeganSlash = false;
    }

    public void OnPounce()
    {
        if (IsInCombo || !CanAttackEnemy(_nearest, PounceReach))
            return;
        // A body without targets gets the plain pounce, because no tap count could ever match zero
        // and end the combo.
        if (
            AttackCamera<PounceAttackCamera>() is { } camera
            && _nearest.Owner.Find<PounceTargetController>() is { targets.Length: > 0 } body
        )
        {
            BeginPounce(camera, _nearest, body.targets.Length);
            return;
        }
        PlaySound(AudioClipsKeys.Sweep);
        _nearest.OnBeenPounced();
        Strike(_nearest, CalculateAttack(1f, _playerConfig.PounceAttackMultiplier));
    }

    public void StealthAttack()
    {
        if (_nearest.Exists())
            RpgUtils.SpawnTMProLabelOverObject(_nearest.Owner, PrefabManager.StealthAttackLabel);
        PlaySound(AudioClipsKeys.SneakAttack);
    }

    /// <summary>
    /// Gives null when there is no controller, no player camera or no such component on it, and the
    /// caller falls back to an ordinary blow.
    /// </summary>
    private static T? AttackCamera<T>()
        where T : AbstractAttackCamera => GameController.Instance?.PlayerCamera?.Owner.Find<T>();

    private bool IsUnseenBy(MobAi enemy) =>
        enemy.IsWandering()
        && !MultiplayerUtils.IsMultiplayer()
        && IsPlayerBehind(enemy.Owner)
        && GetAngleBehind(enemy.Owner) <= _playerConfig.StealthAttackAngle;

    private void Strike(MobAi enemy, int damage)
    {
        if (damage > 0)
            RpgUtils.SpawnTMProLabelOverObject(enemy.Owner, _wasCritical ? _criticalEffect : _hitEffect);
        // A blow of zero shows no effect, yet it is still reported to the enemy with the player's
        // id.
        enemy.GetDamage(damage, LS.Id);
    }
}
