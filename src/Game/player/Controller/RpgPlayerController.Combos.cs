/*
 * Runs the pounce and the slash from the first hold to the final blow. BeginPounce or BeginSlash
 * sets its flag, pauses the game and gives the view to the attack camera; StartPounceAttack or
 * StartSlashAttack then swaps the pause for slow motion. A pounce ends when the taps match the
 * target count, a slash after a pause once its swipes are long enough, and either may be finished
 * from outside. Both endings meet in FinishSpecialAttack, which restores time and view and strikes
 * _attackedEnemy if it still exists.
 */
namespace Vantoro;

// The pounce and the slash. Time stands still while their camera moves in, and creeps while the player taps or swipes.
public sealed partial class RpgPlayerController
{
    private const float ComboTimeScale = 0.05f;
    private const float SlashComboPause = 1f;

    private MobAi? _attackedEnemy;
    private AbstractAttackCamera? _attackCamera;
    private bool _isPounceAttack;
    private int _hitsCount;
    private int _pounceKillHitsCount;
    private bool _isSlashAttack;
    private float _slashDistance;

    public event Action<MobAi>? OnPounceAttackStarted;
    public event Action? OnPounceAttackFinished;
    public event Action<MobAi>? OnSlashAttackTrigerred;
    public event Action? OnSlashComboTrigerred;
    public event Action? OnSlashAttackFinished;

    public bool IsInCombo => _isPounceAttack || _isSlashAttack;

    /// <summary>The length of this slash's swipes so far, in widths and heights of the screen.</summary>
    public float SlashDistance
    {
        get => _slashDistance;
        set
        {
            // The reset to 0 after a slash also passes through here, so MinSlashComboDistance must
            // be above 0 or that reset would start the routine again.
            if (value >= _playerConfig.MinSlashComboDistance)
                StartRoutine(SlashComboAttack(SlashComboPause));
            _slashDistance = value;
            SlashAttackNGUIController.Instance?.ComboProgressBar.Value = Calc.Clamp01(SlashShare);
        }
    }

    /// <summary>
    /// The bar is capped at 1 but the damage is not: with a minimum of 4, swipes of 6 fill the bar
    /// and strike with times 1.5.
    /// </summary>
    private float SlashShare => _slashDistance / _playerConfig.MinSlashComboDistance;

    public void StartPounceAttack()
    {
        PounceAttackUIController.Instance?.ComboTargetClicked += ComboTargetClicked;
        PounceAttackUIController.Instance?.EnableTargets();
        SlowDown();
    }

    public void StartSlashAttack() => SlowDown();

    public void OnPounceFinished()
    {
        // The last tap, an outside call and an abandoned combo can all lead here; whichever comes
        // first clears the flag, and the rest do nothing.
        if (!_isPounceAttack)
            return;
        _isPounceAttack = false;
        // If this stayed subscribed, the next pounce would add it again and count each tap twice.
        PounceAttackUIController.Instance?.ComboTargetClicked -= ComboTargetClicked;
        OnPounceAttackFinished?.Invoke();
        _attackedEnemy.OrNull()?.OnBeenPounced();
        // The number of taps is the factor: three hits deal three times the attack before the
        // pounce multiplier, and none deal nothing.
        FinishSpecialAttack(CalculateAttack(_hitsCount, _playerConfig.PounceAttackMultiplier));
    }

    public void OnAttack2Finished()
    {
        if (!_isSlashAttack)
            return;
        _isSlashAttack = false;
        OnSlashAttackFinished?.Invoke();
        FinishSpecialAttack(CalculateAttack(SlashShare, _playerConfig.SlashAttackMultiplier));
        // The distance is reset after the damage is worked out, because SlashShare reads it.
        SlashDistance = 0f;
    }

    private static void SlowDown()
    {
        GameController.Instance?.EffectsCamera2D.Owner.SetActive(true);
        TimeManager.Instance.SetTimeScale(ComboTimeScale);
    }

    private void BeginPounce(PounceAttackCamera camera, MobAi enemy, int targetCount)
    {
        (_isPounceAttack, _hitsCount, _pounceKillHitsCount) = (true, 0, targetCount);
        PrepareForAttack(camera, enemy);
        OnPounceAttackStarted?.Invoke(enemy);
    }

    private void BeginSlash(SlashAttackSideCamera camera, MobAi enemy)
    {
        _isSlashAttack = true;
        PrepareForAttack(camera, enemy);
        OnSlashAttackTrigerred?.Invoke(enemy);
    }

    private void PrepareForAttack(AbstractAttackCamera camera, MobAi enemy)
    {
        (_attackCamera, _attackedEnemy) = (camera, enemy);
        TimeManager.Instance.PauseGame();
        camera.TakeOver(enemy.Owner);
        // The player is turned to face the enemy before listeners hear that the combo has begun.
        LookAtPos(enemy.Owner.Position);
    }

    private void ComboTargetClicked()
    {
        // With three targets the third tap ends the pounce at once.
        if (++_hitsCount == _pounceKillHitsCount)
            OnPounceFinished();
    }

    private IEnumerator SlashComboAttack(float pause)
    {
        OnSlashComboTrigerred?.Invoke();
        yield return ComboClock.Seconds(pause);
        OnAttack2Finished();
    }

    private void FinishSpecialAttack(int attack)
    {
        // Normal time returns before the blow is dealt. The enemy is forgotten last, as Strike
        // still needs it.
        TimeManager.Instance.SetTimeScale(1f);
        _attackCamera.OrNull()?.HandBack();
        GameController.Instance?.EffectsCamera2D.OrNull()?.Owner.SetActive(false);
        if (_attackedEnemy.Exists())
            Strike(_attackedEnemy, attack);
        (_attackCamera, _attackedEnemy) = (null, null);
    }

    private void FinishCombo()
    {
        // Both can be called blindly, since each returns at once unless its own combo is running.
        OnAttack2Finished();
        OnPounceFinished();
    }

    /// <summary>Ends a running combo without its blow.</summary>
    private void AbandonCombo()
    {
        // This must precede the finish, which would otherwise strike the enemy with the hits
        // gathered so far.
        _attackedEnemy = null;
        FinishCombo();
    }

    // A follower or another player may kill the target meanwhile, and nothing else would end a pounce.
    private void WatchComboTarget()
    {
        // The pattern also matches null, so a combo without an enemy is abandoned like one whose
        // enemy is doomed, inactive or dead.
        if (IsInCombo && (_attackedEnemy is not { IsDoomed: false, Owner.IsActive: true } enemy || enemy.LS.isDead()))
            AbandonCombo();
    }
}
