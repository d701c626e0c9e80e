namespace Assets.Scripts.Networking;

// What passes between an avatar and the shared animals.
public sealed partial class NetworkPlayerController
{
    private const string NoQuestItem = "none";

    [RemoteCall(Caller.Master)]
    internal void TakeDamageRpc(int damage, CallInfo info)
    {
        if (damage < 0)
            Rooms.Refuse(this, info, nameof(TakeDamageRpc), $"a bite of {damage}");
        else
            _pc?.TakeDamage(damage);
    }

    /// <summary>
    /// The master is only another player, and a reward goes into the saved profile: it counts only for an animal that
    /// this game saw die with the player among its targets, once for each animal, and never for more than it gives.
    /// </summary>
    [RemoteCall(Caller.Master)]
    internal void GiveRewardRpc(int xp, int coins, string questItem, bool getsMeat, CallInfo info)
    {
        if (_pc is null)
            return;
        string item = questItem == NoQuestItem ? "" : questItem;
        // Kills give no coins.
        if (xp < 0 || coins != 0)
            Rooms.Refuse(this, info, nameof(GiveRewardRpc), $"no animal gives {xp} xp and {coins} coins");
        else if (AnimalThatPays(item) is not { } animal)
            Rooms.Refuse(this, info, nameof(GiveRewardRpc), "a reward for no death that it owes one");
        else
            TakeReward(Math.Min(xp, animal.Stats.rewardXp), item, getsMeat);
    }

    [RemoteCall(Caller.Owner)]
    internal void PlayerDiedRpc()
    {
        Log.InfoF(">>>PlayerDiedRpc {0}", View.Id);
        foreach (MobAi animal in SharedAnimals)
            animal.RemoveTarget(View.Id);
    }

    private static IEnumerable<MobAi> SharedAnimals =>
        (Stage.Find<NetworkAnimalSpawner>()?.AnimalGroup?.Children ?? [])
            .Select(animal => animal.Find<MobAi>())
            .OfType<MobAi>();

    private MobAi? AnimalThatPays(string questItem) =>
        SharedAnimals.FirstOrDefault(animal => animal.TryPayReward(View.Id, questItem));

    private void TakeReward(int xp, string questItem, bool getsMeat)
    {
        const int coins = 0;
        Log.InfoF("Received reward: {0} xp, {1} coins, {2} item", xp, coins, questItem.ReplaceLineEndings(" "));
        _pc!.RPGSYS.IncXp(xp);
        if (questItem != "")
            SimpleQuestSystem.Instance?.RegisterItem(new ItemName(questItem));
        if (getsMeat)
            RpgData.AddMeat(1);
    }
}
