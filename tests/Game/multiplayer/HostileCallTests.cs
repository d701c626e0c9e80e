using System.Reflection;
using Sarvoki.Desktop;
using static Sarvoki.Tests.Chat;
using static Sarvoki.Tests.Hunt;
using static Sarvoki.Tests.SharedHunt;

namespace Sarvoki.Tests;

/// <summary>
/// Every remote call of the game, as a hostile peer sends it: from the wrong sender, with values that no honest peer
/// sends, and a hundred times at once. The honest games lose and gain nothing, drop nobody, and warn once of each.
/// </summary>
public sealed class HostileCallTests
{
    private const int Flood = 100;

    private static readonly Row[] Calls =
    [
        // The owner's avatar shows what its animal does.
        new("OnRemoteAttack", Whose.Avatar, _ => [1], _ => [With(int.MinValue), With(1f)]),
        new("OnRemoteAttack2", Whose.Avatar, _ => [], _ => [With(1)]),
        new("OnJump", Whose.Avatar, _ => [], _ => [With(1)]),
        new("OnRemoteDeath", Whose.Avatar, _ => [], _ => [With(1)]),
        new("OnRemoteAction", Whose.Avatar, _ => [1], _ => [With(int.MaxValue), With("1")]),
        new("SetHealthRpc", Whose.Avatar, _ => [1f], _ => [With(float.MaxValue), With(-1f), With(1)]),
        new("SetSkinRpc", Whose.Avatar, _ => ["skin_6"], _ => [With("{0}\n../" + new string('W', 200)), With(6)]),
        new("LevelUpRpc", Whose.Avatar, _ => [1], _ => [With(0), With(-5), With(int.MinValue)]),
        new("IconUpRpc", Whose.Avatar, _ => [0], _ => [With(-1), With(int.MaxValue)]),
        new("EmotionChangedRpc", Whose.Avatar, _ => [1], _ => [With(-1), With(int.MaxValue)]),
        new("PlayerDiedRpc", Whose.Avatar, _ => [], _ => [With(1)]),
        // Only the master speaks for the animals, to the avatar's owner.
        new("TakeDamageRpc", Whose.Master, _ => [1], _ => [With(-5), With(int.MaxValue)]),
        new(
            "GiveRewardRpc",
            Whose.Master,
            _ => [100, 100, "Hare", true],
            _ => [With(int.MaxValue, 0, "Hare", true), With(0, int.MaxValue, "", false), With(-1, -1, "none", true)]
        ),
        // The animals, which are the master's.
        new("SpawnDamageLabel", Whose.Master, _ => [10], _ => [With(-1), With(int.MaxValue)], On.Animal),
        new("SetHealthLevel", Whose.Master, _ => [1], _ => [With(-5), With(int.MaxValue)], On.Animal),
        new("AddRemoteTarget", Whose.Master, ids => [ids.Own], ids => [With(ids.Animal)], On.Animal),
        new(
            "RemoveRemoteTargets",
            Whose.Master,
            ids => [new[] { ids.Own }],
            ids => [With(new[] { ids.Honest })],
            On.Animal
        ),
        new("OnMobDiedRpc", Whose.Master, _ => [], _ => [With(1)], On.Animal),
        new(
            "UpdateState",
            Whose.Master,
            _ => [Array.Empty<int>(), 1],
            _ => [With(new[] { int.MinValue }, -1)],
            On.Animal
        ),
        // Anyone may strike, pounce and ask; a blow is for the striker's own avatar.
        new(
            "TakeDmgRpc",
            Whose.Anyone,
            ids => [0, ids.Own],
            ids => [With(30, ids.Honest), With(30, ids.Animal), With(-30, ids.Own), With(30f, ids.Own)],
            On.Animal,
            // Only the master shows blows, and only those that it takes: the peer's own, as often as any player's.
            Labels: (int)CallRates.All["TakeDmgRpc"].Burst
        ),
        // A pounce dazes for a while, and one that lands meanwhile does nothing.
        new("OnPounceRpc", Whose.Anyone, _ => [], _ => [With(1)], On.Animal, Labels: 1),
        new("RequestLastStateRpc", Whose.Anyone, _ => [], _ => [With(1)], On.Animal),
        // The pet's owner decides for it; anyone may ask for its state.
        new("ChasePlayerRpc", Whose.Pet, _ => [], _ => [With(1)]),
        new("SetNewTargetRpc", Whose.Pet, _ => [Vector3.One], _ => [With(1f)]),
        new("TargetReachedRpc", Whose.Pet, _ => [], _ => [With(1)]),
        new(
            "SetStateRpc",
            Whose.Pet,
            ids => [ids.PetPlace, 0, Vector3.One],
            ids => [With(ids.PetPlace, 99, Vector3.One), With(Vector3.One, 0, Vector3.One)]
        ),
        new("AskPetState", Whose.Anyone, _ => [], _ => [With(1)], On.HonestPet),
    ];

    /// <summary>Whose call it is. The hostile peer sends it on its own avatar or pet, and on the honest one's.</summary>
    private enum Whose
    {
        Avatar,
        Pet,
        Master,
        Anyone,
    }

    private enum On
    {
        Own,
        Animal,
        HonestPet,
    }

    [Fact]
    public void The_table_and_the_rates_hold_every_remote_call_of_the_game()
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        string[] calls =
        [
            .. typeof(MobAi)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(all))
                .Where(method => method.IsDefined(typeof(RemoteCallAttribute)))
                .Select(method => method.Name)
                .Order(),
        ];
        Assert.Equal(calls, Calls.Select(row => row.Call).Order());
        Assert.Equal(calls, CallRates.All.Keys.Order());
        Assert.All(CallRates.All.Values, rate => Assert.InRange(rate.Burst, 1, Flood - 1));
    }

    [Fact]
    public void Every_call_from_a_hostile_peer_leaves_the_honest_games_as_they_were()
    {
        using GameDriver ann = Host(SummonPet);
        using GameDriver bob = ann.Invite(SummonPet);
        using GameDriver eve = ann.Invite(SummonPet);
        (int honestPet, int ownPet) = (PetOf(bob), PetOf(eve));
        var ids = new Ids(bob.Avatar(), eve.Avatar(), ann.FirstOf("Boss"), eve.Ask(() => Copy(ownPet).Position));
        (int master, int hostile) = (ann.Ask(() => Rooms.MemberId), eve.Ask(() => Rooms.MemberId));
        // A second answer to the hostile peer's requests would be refused, and so counted, by its own game.
        eve.Do(() =>
            Rooms.CallRates = new Dictionary<string, CallRate>(CallRates.All)
            {
                ["UpdateState"] = new(PerSecond: 0, Burst: 1),
                ["SetStateRpc"] = new(PerSecond: 0, Burst: 1),
            }
        );
        GameDriver[] honest = [ann, bob];
        // The hostile peer's own pet goes where it is told, under the ground too.
        eve.Log.AllowError("Ground not found");
        ann.Wait(1f);
        string[] before = [.. honest.Select(Everything)];

        int labels = 0;
        foreach (Row row in Calls)
        {
            (int wrong, int rightful) = row.Whose switch
            {
                Whose.Avatar => (ids.Honest, ids.Own),
                Whose.Pet => (honestPet, ownPet),
                Whose.Master or Whose.Anyone when row.On == On.Animal => (ids.Animal, ids.Animal),
                Whose.Master => (ids.Honest, ids.Honest),
                _ => (honestPet, honestPet),
            };
            // Each game has its own copies of the types, so only plain values go in.
            (string call, object?[] likely, object?[][] outOfRange) = (row.Call, row.Likely(ids), row.OutOfRange(ids));
            eve.Do(() =>
            {
                Send(wrong, likely);
                foreach (object?[] arguments in outOfRange)
                    Send(rightful, arguments);
            });
            eve.Step();
            eve.Do(() =>
            {
                for (int i = 0; i < Flood; i++)
                    Send(rightful, likely);
            });
            // By way of the master, what it makes of them reaches the others a frame later.
            eve.Step(2);
            Assert.All(honest, game => Assert.InRange(Labels(game), 0, labels + row.Labels));
            labels = Labels(ann);

            void Send(int view, object?[] arguments) => Rooms.FindView(view)!.Call(call, CallTarget.All, arguments);
        }
        eve.Wait(1f);

        Assert.Equal(before, honest.Select(Everything));
        Assert.All(honest, game => Assert.True(game.Ask(() => Rooms.IsInRoom && Rooms.Members.Count == 3)));
        Assert.DoesNotContain(eve.Log.Lines, line => line.Contains($"member {master}: UpdateState came too often"));
        Assert.DoesNotContain(eve.Log.Lines, line => line.Contains("SetStateRpc came too often"));
        foreach (GameDriver game in honest)
        {
            List<string> refusals = [.. game.Log.Lines.Where(line => line.Contains(" refused member "))];
            Assert.All(refusals, line => Assert.Contains($" refused member {hostile}: ", line));
            Assert.Equal(refusals.Distinct(), refusals);
            Assert.All(Calls, row => Assert.Single(refusals, line => line.Contains($": {row.Call} came too often")));
        }
    }

    [Fact]
    public void A_hostile_master_pays_only_once_for_a_death_it_told_of_an_animal_the_player_hurt()
    {
        using GameDriver eve = Host();
        using GameDriver bob = eve.Invite();
        int victim = bob.Avatar();
        int[] hares = eve.Ask(() => LivingAnimals.Where(IsHare).Select(animal => animal.View.Id).Order().ToArray());
        int gazelle = eve.FirstOf("Gazelle");
        (int paid, int unhurt, int alive, int left) = (hares[0], hares[1], hares[2], hares[3]);
        bob.Wait(0.5f);
        (int meat, int kills) before = Profile(bob);
        string worth = $"Received reward: {bob.Ask(() => Animal(paid).Stats.rewardXp)} xp, 0 coins, Hare item";
        string gazelles = bob.Ask(() => Copy(gazelle).Find<QuestItem>()?.name.name ?? "");

        eve.Do(() =>
        {
            foreach (int animal in new[] { paid, alive, gazelle, left })
                Animal(animal).View.Call("AddRemoteTarget", CallTarget.Others, victim);
            // As when the player died a moment before the animal: the master may not have heard of it yet.
            Animal(left).View.Call("RemoveRemoteTargets", CallTarget.Others, new[] { victim });
            foreach (int animal in new[] { paid, unhurt, gazelle, left, paid })
                Animal(animal).View.Call("OnMobDiedRpc", CallTarget.AllBuffered);
            for (int i = 0; i < Flood; i++)
                Animal(paid).View.Call("OnMobDiedRpc", CallTarget.All);
            NetworkView avatar = Rooms.FindView(victim)!;
            for (int i = 0; i < 4; i++)
                avatar.CallSecured("GiveRewardRpc", CallTarget.All, 5000, 0, "Hare", true);
            avatar.CallSecured("GiveRewardRpc", CallTarget.All, 5, 100, gazelles, true);
            avatar.CallSecured("GiveRewardRpc", CallTarget.All, -1, 0, gazelles, true);
            avatar.CallSecured("GiveRewardRpc", CallTarget.All, 5, 0, "Zebra", true);
        });
        eve.Wait(0.5f);

        // Each death is told once, with its two kill events.
        // Two hares pay, one of them the quests' second hare, which completes a quest and pays on top.
        Assert.Equal((before.meat + 2, before.kills + 8), (Profile(bob).meat, Profile(bob).kills));
        Assert.Equal(
            [worth, worth],
            bob.Log.Lines.Where(IsReward).Select(line => line[line.IndexOf("Received", StringComparison.Ordinal)..])
        );

        // The same holds for the master's other word about a player: bites, as often as a pack may bite.
        int health = bob.Ask(() => Player.LS.CurrentHealth);
        eve.Do(() =>
        {
            for (int i = 0; i < Flood; i++)
                Rooms.FindView(victim)!.Call("TakeDamageRpc", CallTarget.All, 1);
        });
        eve.Step(2);
        CallRate bites = CallRates.All["TakeDamageRpc"];
        Assert.InRange(health - bob.Ask(() => Player.LS.CurrentHealth), bites.Burst, bites.Burst + 1);
        Assert.True(bob.Ask(() => Rooms.IsInRoom && Rooms.Members.Count == 2));

        static bool IsHare(MobAi animal) => animal.Stats.name.Contains("Hare");

        static bool IsReward(string line) => line.Contains("Received reward");
    }

    [Fact]
    public void Only_the_master_shows_a_blow_and_only_one_that_a_blow_can_take()
    {
        using GameDriver ann = Host();
        using GameDriver bob = ann.Invite();
        int hare = ann.FirstOf("Hare");
        // A blow takes at most so much online, and shows what it took.
        bob.Do(() => Animal(hare).Strike(LiveSystem.HardestOnlineHit + 20));
        bob.Step(2);
        Assert.Equal((1, 1), (Labels(ann), Labels(bob)));
        bob.Do(() => Animal(hare).View.Call("SpawnDamageLabel", CallTarget.All, 20));
        ann.Do(() =>
        {
            foreach (int damage in new[] { -1, LiveSystem.HardestOnlineHit + 1, int.MaxValue })
                Animal(hare).View.Call("SpawnDamageLabel", CallTarget.All, damage);
        });
        bob.Step(2);
        Assert.Equal((1, 1), (Labels(ann), Labels(bob)));
    }

    /// <summary>All that the hostile peer must not touch: the profile, the animals and the chat.</summary>
    private static string Everything(GameDriver game) =>
        game.Ask(() =>
            $"{Player.LS.CurrentHealth} {Player.RPGSYS.TotalXp} {Player.RPGSYS.CurrentLevel} {RpgData.CoinsAmount} "
            + $"{RpgData.MeatCount} {SimpleQuestSystem.Instance!.GetItemCount(new("Hare"))} "
            + $"{RpgPlayerController.GetPlayerSkinUgly()}"
        ) + $"\n{game.Census()}\n{string.Join('\n', game.ChatLines())}";

    /// <summary>Meat, and the kills that analytics heard of.</summary>
    private static (int meat, int kills) Profile(GameDriver game)
    {
        string journal = Path.Combine(game.DataFolder, AnalyticsStandIn.FileName);
        int kills = File.ReadLines(journal).Count(line => line.Contains("\"Kill\""));
        return (game.Ask(() => RpgData.MeatCount), kills);
    }

    private static object?[] With(params object?[] arguments) => arguments;

    private static int Labels(GameDriver game) => game.Ask(() => Stage.FindAll<DamageLabel>().Count);

    private static void SummonPet()
    {
        LocalStorage.SetInt("pet_bought_0", 1);
        LocalStorage.SetInt("summoned_pet", 0);
    }

    private static int PetOf(GameDriver game) =>
        game.Ask(() => Stage.FindAll<DecorPetAi>().Single(pet => pet.IsMine).View.Id);

    private sealed record Ids(int Honest, int Own, int Animal, Vector3 PetPlace);

    private sealed record Row(
        string Call,
        Whose Whose,
        Func<Ids, object?[]> Likely,
        Func<Ids, object?[][]> OutOfRange,
        On On = On.Own,
        int Labels = 0
    );
}
