namespace Vantoro;

// The master keeps the health and the targets; the other copies show a blow at once and are then put right.
public sealed partial class MobAi
{
    private const float OnlineSinkDelay = 3f;
    private const float OnlineSinkSpeed = 1f;
    private const float OnlineRemovalDelay = 10f;

    public static event Action? OnBossDiedOnline;

    public void DamageAndSycHealth(int damage, int playerId)
    {
        DamageMob(damage, playerId);
        View.Call(nameof(SetHealthLevel), CallTarget.Others, _liveSys.CurrentHealth);
    }

    protected override void OnNetworkCreated()
    {
        // One that a player made for itself could never be killed, and would count against the spawners.
        if (View.OwnerId != 0)
        {
            EngineLog.Warn($"{this}: dropped an animal that member {View.OwnerId} made its own");
            Owner.Destroy();
            return;
        }
        Owner.SetParent(_animalGroup);
        if (!IsMine)
            View.Call(nameof(RequestLastStateRpc), CallTarget.MasterClient);
    }

    // Blows that were on their way to the old master are lost, and each copy has shown its own. The animator is still
    // in the state that was streamed last.
    protected override void OnMasterChanged()
    {
        if (!IsMine || !IsAlive)
            return;
        _target.EnableState(AnimalState.ANIMAL_IDLE, force: true);
        SendState();
    }

    private static bool IsAvatarOf(int playerId, CallInfo info) =>
        PlayerController.Players.ContainsKey(playerId) && Rooms.FindView(playerId)?.OwnerId == info.Sender;

    private void SendState() =>
        View.Call(nameof(UpdateState), CallTarget.Others, _targets.ToArray(), _liveSys.CurrentHealth);

    private void DieOnline()
    {
        if (!IsMine)
            return;
        if (Owner.Tag == BossTag)
            OnBossDiedOnline?.Invoke();
        View.Call(nameof(OnMobDiedRpc), CallTarget.AllBuffered);
        int meatWinner = Dice.Range(0, _targets.Count);
        for (int i = 0; i < _targets.Count; i++)
            RewardPlayer(_targets[i], getsMeat: i == meatWinner);
        StartRoutine(BodyHider.Sink(Owner, OnlineSinkDelay, OnlineSinkSpeed, inRealTime: true));
    }

    private void RewardPlayer(int id, bool getsMeat)
    {
        if (!PlayerController.Players.TryGetValue(id, out PlayerLiveSystem? player))
            return;
        const int coins = 0;
        string item = _questItem?.name.name ?? "";
        player
            .Owner.Get<NetworkView>()
            .CallSecured(
                nameof(NetworkPlayerController.GiveRewardRpc),
                CallTarget.All,
                _stats.rewardXp,
                coins,
                item,
                getsMeat
            );
    }

    [RemoteCall(Caller.Anyone)]
    private void SpawnDamageLabel(int damage)
    {
        if (damage >= 0)
            ShowDamage(damage);
    }

    [RemoteCall(Caller.Anyone)]
    private void TakeDmgRpc(int damage, int playerId, CallInfo info)
    {
        if (!Rooms.IsMaster)
            return;
        if (damage >= 0 && IsAvatarOf(playerId, info))
            DamageAndSycHealth(damage, playerId);
        else
            EngineLog.Warn($"{this}: dropped a blow of {damage} that member {info.Sender} sent for avatar {playerId}");
    }

    [RemoteCall(Caller.Anyone)]
    private void OnPounceRpc() => StartPouncedMode();

    [RemoteCall(Caller.Anyone)]
    private void RequestLastStateRpc()
    {
        if (Rooms.IsMaster)
            SendState();
    }

    [RemoteCall(Caller.Master)]
    private void UpdateState(int[] targets, int currentHealth)
    {
        _targets.Clear();
        _targets.AddRange(targets.Distinct());
        SetHealthLevel(currentHealth);
    }

    [RemoteCall(Caller.Master)]
    private void SetHealthLevel(int health) => _liveSys.SetHealthNoCallbacks(Math.Clamp(health, 0, _liveSys.MaxHealth));

    [RemoteCall(Caller.Master)]
    private void AddRemoteTarget(int playerId) => Remember(playerId);

    [RemoteCall(Caller.Master)]
    private void RemoveRemoteTargets(int[] playerIds) => Array.ForEach(playerIds, RemoveTarget);

    [RemoteCall(Caller.Master)]
    private void OnMobDiedRpc()
    {
        ConfigureDeadMob();
        _target.Die();
        StartRoutine(RemoveFromRoom());
    }

    // Every copy stays ready to do it, in case the master leaves first.
    private IEnumerator RemoveFromRoom()
    {
        yield return Wait.Seconds(OnlineRemovalDelay);
        yield return Wait.Until(() => Rooms.IsMaster);
        Rooms.Destroy(Owner);
    }
}
