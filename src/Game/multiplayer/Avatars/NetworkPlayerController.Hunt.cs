namespace Assets.Scripts.Networking;

// What passes between an avatar and the shared animals.
public sealed partial class NetworkPlayerController
{
    private const string NoQuestItem = "none";

    // Far above what any animal gives. The master is only another player, and a reward goes into the saved profile.
    private const int MostRewardXp = 5000;
    private const int MostRewardCoins = 1000;

    [RemoteCall(Caller.Master)]
    internal void TakeDamageRpc(int damage)
    {
        if (damage < 0)
            Log.WarnF("Dropped a bite of {0}", damage);
        else
            _pc?.TakeDamage(damage);
    }

    [RemoteCall(Caller.Master)]
    internal void GiveRewardRpc(int xp, int coins, string questItem, bool getsMeat)
    {
        if (_pc is null)
            return;
        if (xp is < 0 or > MostRewardXp || coins is < 0 or > MostRewardCoins)
        {
            Log.WarnF("Dropped a reward of {0} xp and {1} coins", xp, coins);
            return;
        }
        Log.InfoF("Received reward: {0} xp, {1} coins, {2} item", xp, coins, questItem.ReplaceLineEndings(" "));
        RpgData.AddCoins(coins);
        _pc.RPGSYS.IncXp(xp);
        if (questItem is not ("" or NoQuestItem))
            SimpleQuestSystem.Instance?.RegisterItem(new ItemName(questItem));
        if (getsMeat)
            RpgData.AddMeat(1);
    }

    [RemoteCall(Caller.Owner)]
    internal void PlayerDiedRpc()
    {
        Log.InfoF(">>>PlayerDiedRpc {0}", View.Id);
        foreach (SceneObject animal in Stage.Find<NetworkAnimalSpawner>()?.AnimalGroup?.Children ?? [])
            animal.Find<MobAi>()?.RemoveTarget(View.Id);
    }
}
