namespace Vantoro;

// The master keeps the health and the targets; the other copies show a blow at once and are then put right.
public sealed partial class MobAi
{
    private const float OnlineSinkDelay = 3f;
    private const float OnlineSinkSpeed = 1f;
    private const float OnlineRemovalDelay = 10f;

    /// <summary>A copy answers each newcomer's request for its state at most this often.</summary>
    private const double AnswerInterval = 1;

    private readonly AnswerLimit _stateAnswers = new(AnswerInterval);

    // Set when the master's word of the death arrives, which comes before the rewards for it.
    private bool _hasDiedOnline;
    private bool _hasPaidReward;

    public static event Action? OnBossDiedOnline;

    /// <summary>
    /// Only the master shows a blow on the others' copies, and only one that it has taken, so that nobody can show
    /// blows that were never struck. The blow's own player sees it when the master's word comes back.
    /// </summary>
    public void DamageAndSycHealth(int damage, int playerId)
    {
        View.Call(nameof(SpawnDamageLabel), CallTarget.All, Math.Min(damage, LiveSystem.HardestOnlineHit));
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

    /// <summary>
    /// Whether a reward that the master sends is this animal's to pay: it has died, the player has been among its
    /// targets, and the reward is for its own quest item. It pays this game once.
    /// </summary>
    public bool TryPayReward(int playerId, string questItem)
    {
        if (!_hasDiedOnline || _hasPaidReward || !_hurtBy.Contains(playerId) || questItem != QuestItemName)
            return false;
        _hasPaidReward = true;
        return true;
    }

    private string QuestItemName => _questItem?.name.name ?? "";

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
        string item = QuestItemName;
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

    [RemoteCall(Caller.Master)]
    internal void SpawnDamageLabel(int damage, CallInfo info)
    {
        if (damage is >= 0 and <= LiveSystem.HardestOnlineHit)
            ShowDamage(damage);
        else
            Rooms.Refuse(this, info, nameof(SpawnDamageLabel), $"no blow takes {damage}");
    }

    [RemoteCall(Caller.Anyone)]
    internal void TakeDmgRpc(int damage, int playerId, CallInfo info)
    {
        if (!Rooms.IsMaster)
            return;
        if (damage >= 0 && IsAvatarOf(playerId, info))
            DamageAndSycHealth(damage, playerId);
        else
            Rooms.Refuse(this, info, nameof(TakeDmgRpc), $"a blow of {damage} for avatar {playerId} is not its own");
    }

    [RemoteCall(Caller.Anyone)]
    internal void OnPounceRpc() => StartPouncedMode();

    [RemoteCall(Caller.Anyone)]
    internal void RequestLastStateRpc(CallInfo info)
    {
        if (Rooms.IsMaster && _stateAnswers.MayAnswer(info))
            SendState();
    }

    [RemoteCall(Caller.Master)]
    internal void UpdateState(int[] targets, int currentHealth)
    {
        _targets.Clear();
        _targets.AddRange(targets.Distinct());
        _hurtBy.UnionWith(targets);
        SetHealthLevel(currentHealth);
    }

    [RemoteCall(Caller.Master)]
    internal void SetHealthLevel(int health) =>
        _liveSys.SetHealthNoCallbacks(Math.Clamp(health, 0, _liveSys.MaxHealth));

    [RemoteCall(Caller.Master)]
    internal void AddRemoteTarget(int playerId) => Remember(playerId);

    [RemoteCall(Caller.Master)]
    internal void RemoveRemoteTargets(int[] playerIds) => Array.ForEach(playerIds, RemoveTarget);

    [RemoteCall(Caller.Master)]
    internal void OnMobDiedRpc()
    {
        // An animal dies once; each death plays its sound and reports the kill.
        if (_hasDiedOnline)
            return;
        _hasDiedOnline = true;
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
