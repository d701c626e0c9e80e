namespace Assets.Scripts.Networking;

/// <summary>
/// How often one peer may make each remote call of the game, from what honest play sends at most: a steady rate, and a
/// burst that may come at once. Beyond it a call is dropped, so that a peer cannot flood the others' effects and chat,
/// or make them answer until the server drops them for what they send. The bursts of a newcomer (a request for each
/// animal of the room) is a room's worth of animals; the master's answers are counted for each animal apart.
/// </summary>
public static class CallRates
{
    private const double RoomOfAnimals = 80;
    private const double MaxPlayers = MultiplayerController.MaxPlayers;

    public static readonly IReadOnlyDictionary<string, CallRate> All = new Dictionary<string, CallRate>
    {
        // What an avatar's owner shows of its animal. A swing takes most of a second; a jump must land first.
        [nameof(NetworkPlayerAnimator.OnRemoteAttack)] = new(PerSecond: 4, Burst: 8),
        [nameof(NetworkPlayerAnimator.OnRemoteAttack2)] = new(PerSecond: 2, Burst: 4),
        [nameof(NetworkPlayerAnimator.OnJump)] = new(PerSecond: 2, Burst: 4),
        [nameof(NetworkPlayerAnimator.OnRemoteDeath)] = new(PerSecond: 1, Burst: 2),
        [nameof(NetworkPlayerAnimator.OnRemoteAction)] = new(PerSecond: 3, Burst: 6),
        // Each whole point that comes back or is bitten off, and once for each newcomer. A line that loses a message
        // holds back those behind it, which then come at once: the burst holds seconds of a fight.
        [nameof(NetworkPlayerController.SetHealthRpc)] = new(PerSecond: 30, Burst: 90),
        [nameof(NetworkPlayerController.SetSkinRpc)] = new(PerSecond: 2, Burst: 6),
        // Each is a line of chat; one reward may pass a few levels at once.
        [nameof(NetworkPlayerController.LevelUpRpc)] = new(PerSecond: 1, Burst: 5),
        [nameof(NetworkPlayerController.IconUpRpc)] = new(PerSecond: 2, Burst: 4),
        [nameof(NetworkPlayerController.EmotionChangedRpc)] = new(PerSecond: 2, Burst: 4),
        // From the master to everyone, for the bites and kills of the whole room: counted for each player apart. A pack
        // bites one player, each animal at most once an attack delta; a special attack may finish a few at once.
        [nameof(NetworkPlayerController.TakeDamageRpc)] = new(PerSecond: 10, Burst: 30, IsPerObject: true),
        [nameof(NetworkPlayerController.GiveRewardRpc)] = new(PerSecond: 4, Burst: 10, IsPerObject: true),
        [nameof(NetworkPlayerController.PlayerDiedRpc)] = new(PerSecond: 1, Burst: 2),
        // From the master, for every blow of every player of the room.
        [nameof(MobAi.SpawnDamageLabel)] = new(PerSecond: 30, Burst: 40),
        [nameof(MobAi.SetHealthLevel)] = new(PerSecond: 30, Burst: 40),
        // From one player, for its own blows.
        [nameof(MobAi.TakeDmgRpc)] = new(PerSecond: 5, Burst: 10),
        [nameof(MobAi.OnPounceRpc)] = new(PerSecond: 1, Burst: 3),
        // From the master, as the animals take and lose the players who hurt them, and die.
        [nameof(MobAi.AddRemoteTarget)] = new(PerSecond: 10, Burst: 20),
        [nameof(MobAi.RemoveRemoteTargets)] = new(PerSecond: 10, Burst: 40),
        [nameof(MobAi.OnMobDiedRpc)] = new(PerSecond: 5, Burst: 40),
        [nameof(MobAi.RequestLastStateRpc)] = new(PerSecond: 10, Burst: RoomOfAnimals),
        // Once for each newcomer and for each asker a second, on every animal: counted for each animal apart.
        [nameof(MobAi.UpdateState)] = new(PerSecond: MaxPlayers, Burst: 2 * MaxPlayers, IsPerObject: true),
        // The pet's owner decides every few seconds, and answers each newcomer.
        [nameof(DecorPetAi.ChasePlayerRpc)] = new(PerSecond: 2, Burst: 4),
        [nameof(DecorPetAi.SetNewTargetRpc)] = new(PerSecond: 2, Burst: 4),
        [nameof(DecorPetAi.TargetReachedRpc)] = new(PerSecond: 2, Burst: 4),
        [nameof(DecorPetAi.AskPetState)] = new(PerSecond: 2, Burst: 10),
        [nameof(DecorPetAi.SetStateRpc)] = new(PerSecond: MaxPlayers, Burst: 2 * MaxPlayers),
    };
}
