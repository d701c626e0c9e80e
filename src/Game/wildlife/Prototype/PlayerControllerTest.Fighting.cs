/*
 * The fighting half of the player: skills, choice of target and blows. OnUpdate calls
 * ReadSkillButtons, then SelectTarget, then Hit if a blow is asked for, and that order matters
 * because Hit relies on the target just chosen. The attacker is the animal in target, and its
 * stats give the reach, angle and strength. Boost changes those same stats for a few seconds.
 */
namespace Vantoro.Faunix;

public sealed partial class PlayerControllerTest
{
    private const float SweepDelay = 0.35f;
    private const float BloodDelay = 0.5f;
    private const float BloodSeconds = 4f;
    private const int AttackBoost = 8;
    private const float BoostSeconds = 5f;

    private static readonly Vector3 EffectPlace = new(0f, 3.45f, 0f);

    /// <summary>
    /// Chosen anew on each frame while the player lives; null when no animal is in reach.
    /// </summary>
    public SceneObject? attackTarget;

    [Authored]
    public Template damageLabelPrefab = null!;

    [Authored]
    public Template bloodEffectPrefab = null!;

    [Authored]
    public SceneObject bloodPosition = null!;

    [Authored]
    public Template incAttackFxPrefab = null!;

    [Authored]
    public Template healEffectPrefab = null!;

    /// <summary>Shows how much of the boost is left.</summary>
    [Authored]
    public Bar slider = null!;

    public bool isIncAttackSkillActive;
    /// <summary>
    /// Holds a press of the on-screen button until OnUpdate reads it and clears it at its end.
    /// </summary>
    public bool attackBtnPressed;

    private readonly List<Collider> _inReach = [];

    private bool IsHitPressed => attackBtnPressed || Gamepad.WentDown(PadButton.South) || Keyboard.WentDown(Key.Space);

    public void AttackBtnAction() => attackBtnPressed = true;

    public void IncAttack()
    {
        // Without this test a second press would stack the boosts to +16, and two routines would
        // drive the one slider.
        if (!isIncAttackSkillActive)
            StartRoutine(Boost());
    }

    public void Heal() => Attach(healEffectPrefab);

    private static HighlightCircle? HighlightOf(SceneObject? animal) =>
        animal.OrNull()?.FindInChildren<HighlightCircle>();

    private void ReadSkillButtons()
    {
        // This still sees the target of the previous frame, which may have been destroyed since,
        // hence the test.
        if (Gamepad.WentDown(PadButton.East) && attackTarget.Exists())
            target.Owner.LookAt(attackTarget.Position with { Y = target.Owner.Position.Y });
        if (Gamepad.WentDown(PadButton.North))
            IncAttack();
        if (Gamepad.WentDown(PadButton.West))
            Heal();
    }

    /// <summary>Answers whether a hit would land on the chosen animal.</summary>
    private bool SelectTarget()
    {
        // The old highlight goes off before the choice is made, so at most the newly chosen animal
        // is lit, and none when nothing is in reach.
        HighlightOf(attackTarget)?.Disable();
        attackTarget = NearestAnimal();
        HighlightOf(attackTarget)?.Enable();
        return attackTarget is not null && Measure(attackTarget).CanAttack;
    }

    private SceneObject? NearestAnimal()
    {
        Physics.Overlap(target.Owner.Position, stats.hitDistance, LayerMask.All, _inReach);
        SceneObject? nearest = null;
        foreach (Collider collider in _inReach)
        {
            SceneObject other = collider.Owner;
            // The overlap also finds the player's own animal and things that are not animals.
            if (other == target.Owner || other.Find<AnimalBehaviorTest>() is null)
                continue;
            // Only distance decides, and the first found wins a tie. The nearest animal is
            // therefore chosen even when it stands outside the hit angle, and CanAttack is then
            // false.
            if (nearest is null || Measure(other).Distance < Measure(nearest).Distance)
                nearest = other;
        }
        return nearest;
    }

    private CombatData Measure(SceneObject other)
    {
        Vector3 offset = other.Position - target.Owner.Position;
        (float distance, float angle) = (offset.Length(), Vectors.Angle(target.Owner.Forward, offset));
        // The distance is tested again because a collider can reach into the sphere while its
        // object's position lies outside it.
        return new CombatData(distance, angle, distance <= stats.hitDistance && angle <= stats.hitAngle);
    }

    /// <summary>
    /// Pass true only when SelectTarget has just done so, since attackTarget is then not null. A
    /// miss still plays the attack and its sound.
    /// </summary>
    private void Hit(bool lands)
    {
        target.Attack();
        After(SweepDelay, static () => GlobalAudioManager.PlaySound(AudioClipsKeys.Sweep));
        if (!lands)
            return;
        attackTarget!.Get<LiveSystem>().takeDamage(stats.attack);
        EngineLog.Info($"Attack: {stats.attack}");
        RpgUtils.SpawnDamageLabel(attackTarget, damageLabelPrefab, stats.attack, crit: false);
        // The place is read when the delay ends, so the blood appears where bloodPosition is by
        // then.
        After(
            BloodDelay,
            () => bloodEffectPrefab.Spawn(bloodPosition.Position, Quaternion.Identity).Destroy(BloodSeconds)
        );
    }

    private void Attach(Template effect) => effect.Spawn(target.Owner, copy => copy.LocalPosition = EffectPlace);

    private IEnumerator Boost()
    {
        Attach(incAttackFxPrefab);
        isIncAttackSkillActive = true;
        // Adding and later subtracting the amount, rather than restoring a saved value, keeps
        // other changes made to the attack meanwhile.
        stats.attack += AttackBoost;
        // The slider is also the clock: a frame of 0.02 seconds takes off 0.004, so it runs from 1
        // to 0 in about five seconds.
        for (slider.Value = 1f; slider.Value > 0f; slider.Value -= Time.Delta / BoostSeconds)
            yield return null;
        stats.attack -= AttackBoost;
        isIncAttackSkillActive = false;
    }
}
