namespace Vantoro;

public sealed partial class MobAi
{
    private const int HealthPerXp = 10;

    /// <summary>A blow from a player, or from one of the player's followers.</summary>
    public void GetDamage(int damage, int playerId)
    {
        if (!IsOnline)
        {
            DamageMob(damage, playerId);
            return;
        }
        if (Rooms.IsMaster)
        {
            DamageAndSycHealth(damage, playerId);
            return;
        }
        View.Call(nameof(TakeDmgRpc), CallTarget.MasterClient, damage, playerId);
        if (_target.IsAlive)
            _liveSys.DecHealthNoCallbacks(damage);
    }

    public void DamageMob(int damage, int playerId)
    {
        // A new master has only heard of the death, and a late blow would make it die and pay a second time.
        if (!_target.IsAlive)
            return;
        _liveSys.takeDamage(damage);
        AddTarget(playerId);
        if (!IsOnline)
            ShowDamage(damage);
    }

    public void OnDied()
    {
        ConfigureDeadMob();
        if (IsOnline)
        {
            DieOnline();
            return;
        }
        AnimalEnabler.I.StopTracking(Owner);
        RewardPlayer();
        LeaveBody();
    }

    private void ShowDamage(int damage) =>
        RpgUtils.SpawnDamageLabelTMPro(Owner, PrefabManager.DamageLabel, damage, crit: false);

    // Online the quests advance through the reward call, so that only those who took part gain, and only once.
    private void OnRewardQuestItem()
    {
        if (!IsOnline)
            _questItem?.RewardItem();
        else if (RpgPlayerController.Instance is { } player && _targets.Contains(player.LS.Id))
            _questItem?.CountKill();
    }

    private void ConfigureDeadMob()
    {
        StopAllRoutines();
        PounceSign(false);
        _isBeenPounced = false;
        PlaySound(AudioClipsKeys.AnimalDie);
        MapNGUIMarker?.Enabled = false;
        MapNGUIMarker?.MarkerImage.OrNull()?.Owner.Destroy();
        SetCollidersEnabled(false);
        IsCanGrabInMouth = true;
        Owner.FindInChildren<AbstractWaterSystem>()?.Owner.SetActive(false);
        EnemyHealthNGUIController.Instance?.Close();
        AnalyticsController.KillTotal(RpgData.TotalKilled);
        AnalyticsController.KillEnemy(_stats.name);
    }

    private void RewardPlayer()
    {
        if (RpgPlayerController.Instance is not { } player)
            return;
        int xp = _stats.maxHealth / HealthPerXp;
        player.RPGSYS.IncXp(xp);
        player.AddMana(_stats.rewardMana);
        player.LS.incHealth(_stats.rewardHealth);
        RewardLabelsSystem.Show(Owner, _stats.rewardMana, _stats.rewardHealth, xp);
    }
}
