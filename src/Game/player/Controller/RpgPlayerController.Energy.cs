/*
 * Holds the player's energy and moves it over time: Regenerate restores health and energy,
 * DrainWhileRunning spends energy, and both turn per-frame fractions into whole points through
 * Accrue. OnUpdate calls them in that order on each unpaused frame. AddMana caps at MaxMana,
 * ReduceMana stops at 0, and both report through ManaLevelChanged, which refreshes the bar before
 * raising the event. ResetRestoreTimer holds back both kinds of restoring until its delay has run
 * out.
 */
namespace Vantoro;

public sealed partial class RpgPlayerController
{
    private const float NoManaLabelInterval = 3f;

    private int _mana;
    private float _restoreTimer;
    /// <summary>
    /// Fractions wait here between frames; without them, a rate below one point per frame would
    /// never add anything.
    /// </summary>
    private float _hpAccum;
    private float _manaAccum;
    private float _manaAccumRunning;
    private bool _canSpawnNoManaLabel = true;

    public event Action<int>? OnManaLevelChanged;

    public int MaxMana() => _playerConfig.StartEnergy + RPGSYS.ManaPts * _playerConfig.EnergyPerPoint;

    public int CurrentMana() => _mana;

    public bool HasEnoughMana(int amount) => _mana >= amount;

    public void AddMana(int amount)
    {
        if (LS.isDead())
            return;
        _mana = Math.Min(_mana + amount, MaxMana());
        ManaLevelChanged();
    }

    public void ReduceMana(int amount)
    {
        // Energy costs nothing at home and in the tutorial, and listeners hear nothing then.
        if (_isAtHome || _isTutorial)
            return;
        _mana = Math.Max(_mana - amount, 0);
        ManaLevelChanged();
    }

    public void ManaLevelChanged()
    {
        UpdateManaData();
        OnManaLevelChanged?.Invoke(_mana);
    }

    /// <summary>Keeps health and energy from coming back for a while.</summary>
    public void ResetRestoreTimer() => _restoreTimer = _playerConfig.RestoreStatsDelayTime;

    /// <summary>Adds this frame's share of a rate to a sum, and takes the whole points out of it.</summary>
    private static int Accrue(ref float sum, float perSecond)
    {
        // With 0.75 saved, 5 points per second and a 0.1 s frame, the sum becomes 1.25: 1 is
        // returned and 0.25 stays.
        sum += Time.Delta * perSecond;
        int whole = (int)sum;
        sum -= whole;
        return whole;
    }

    private void Regenerate()
    {
        if (_restoreTimer > 0f)
        {
            _restoreTimer = MathF.Max(_restoreTimer - Time.Delta, 0f);
            return;
        }
        // The full check comes first, so nothing is saved up while health is full.
        if (!LS.FullHealth() && Accrue(ref _hpAccum, _playerConfig.HealthRestoreSpeed) is > 0 and var health)
            LS.incHealth(health);
        if (_mana < MaxMana() && Accrue(ref _manaAccum, _playerConfig.EnergyRestoreSpeed) is > 0 and var mana)
            AddMana(mana);
    }

    private void DrainWhileRunning()
    {
        if (
            !BEHAVIOR.IsRunning
            || _isAtHome
            || BEHAVIOR.IsAttacking
            || InputController.GetVerticalAxis() <= StickAtRest
        )
            return;
        if (_mana == 0)
            RunOutOfEnergy();
        else if (Accrue(ref _manaAccumRunning, _playerConfig.RunDecreaseEnergySpeed) is > 0 and var spent)
            ReduceMana(spent);
    }

    private void RunOutOfEnergy()
    {
        if (RPGSYS.IsRunning)
            GeneralActions.Instance?.ToggleRunningState();
        if (!_canSpawnNoManaLabel)
            return;
        RewardLabelsSystem.SpawnLabel(Owner, RewardLabelsSystem.EnergyLabelColor, Localisation.Get("NoEnergyLabelKey"));
        // The flag limits the label to one per NoManaLabelInterval, 3 seconds.
        _canSpawnNoManaLabel = false;
        After(NoManaLabelInterval, () => _canSpawnNoManaLabel = true);
    }
}
