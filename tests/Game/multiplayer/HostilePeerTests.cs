/*
 * Lets a hostile guest, then a hostile master, send calls to honest games and asserts that those
 * games keep their state. Belongings, Census and PlateOf are read before and after, so a call that
 * got through shows up as a difference. SendEveryCall finds the calls by reflection; those that
 * the sender is entitled to make are excepted and sent by hand with chosen values.
 */
using System.Reflection;
using static Sarvoki.Tests.Hunt;
using static Sarvoki.Tests.SharedHunt;

namespace Sarvoki.Tests;

public sealed class HostilePeerTests
{
    /// <summary>
    /// Each value in turn fills all parameters of a call. Most fail by type, but int.MinValue for
    /// an int parameter fits, so only a check of its range or sender can stop it.
    /// </summary>
    private static readonly object?[] WildValues =
    [
        null,
        int.MinValue,
        int.MaxValue,
        float.MaxValue,
        float.MinValue,
        double.MaxValue,
        true,
        "{0}\n../" + new string('W', 200),
        new[] { int.MinValue, 0, 0 },
        new Vector3(9999f),
    ];

    [Fact]
    public void Calls_from_the_wrong_sender_or_with_wrong_types_and_wild_values_gain_nothing_and_stop_nobody()
    {
        using GameDriver ann = Host();
        using GameDriver bob = ann.Invite();
        using GameDriver eve = ann.Invite();
        (int victim, int own, int boss) = (bob.Avatar(), eve.Avatar(), ann.FirstOf("Boss"));
        GameDriver[] honest = [ann, bob];
        bob.Bite(boss);
        bob.Teleport(0f, -66f);
        bob.Wait(12f);
        // Taken only after bob has bitten the boss, left it and waited: health still changing from
        // the fight would break the comparison below.
        string[] before = [.. honest.Select(Belongings)];
        (string census, (string, float) plate) = (ann.Census(), ann.PlateOf(victim));

        eve.Do(() =>
        {
            // Anyone may strike or pounce on an animal, so likely arguments would really hurt the
            // boss and change the census. The blows below each carry one wrong thing instead:
            // another's avatar or the boss as striker, a float, or a negative damage.
            foreach (int view in new[] { victim, own, boss })
                SendEveryCall(Copy(view), except: ["TakeDmgRpc", "OnPounceRpc"]);
            NetworkView animal = Animal(boss).View;
            animal.Call("TakeDmgRpc", CallTarget.MasterClient, 30, victim);
            animal.Call("TakeDmgRpc", CallTarget.MasterClient, 30, boss);
            animal.Call("TakeDmgRpc", CallTarget.MasterClient, 30f, own);
            animal.Call("TakeDmgRpc", CallTarget.MasterClient, -30, own);
            Player.View.Call("GiveRewardRpc", CallTarget.All, 100, 100, "Hare", true);
        });
        eve.Wait(0.5f);
        Assert.Equal(before, honest.Select(Belongings));
        Assert.Equal((0, 0), eve.Ask(() => (Player.RPGSYS.TotalXp, RpgData.MeatCount)));
        Assert.All(honest, game => Assert.Equal(census, game.Census()));
        Assert.Equal(plate, ann.PlateOf(victim));
        Assert.NotEqual("Death", ann.StateOf(victim));
        List<string> refusals = [.. bob.Log.Lines.Where(line => line.Contains(" refused member "))];
        Assert.True(bob.Log.Count("is not its call to make") > 0 && bob.Log.Count("do not fit") > 0);
        // Many calls are refused for the same reason, yet each warning may appear only once, so
        // the list must equal its distinct lines.
        Assert.Equal(refusals.Distinct(), refusals);

        // The malformed creation data and room properties sent next are expected to log these
        // errors, so they are allowed beforehand.
        foreach (GameDriver game in new[] { ann, bob, eve })
        {
            game.Log.AllowError("is not a whole number");
            game.Log.AllowError("The creation data of avatar");
        }
        eve.Do(() =>
        {
            Animal(boss).Strike(int.MaxValue);
            Rooms.Create("GiantHyenaBossNetwork", Vector3.Zero, Quaternion.Identity);
            Rooms
                .Create(LogicSceneLoader.PlayerPath, Vector3.Zero, Quaternion.Identity, 1, "2", 3f, null, true)!
                .SetActive(false);
            Rooms.SetProperty($"{victim}_lvl", "high");
            Rooms.SetProperty(NetworkBossSpawner.totalBossesSpawnedPropertyKey, int.MinValue + 1);
            Rooms.SetProperty(NetworkBossSpawner.spawnTimeSecondsServerKey, "never");
            Rooms.SetProperty(NetworkBossSpawner.spawnTimeSecondsServerKey, double.MaxValue);
        });
        int health = ann.HealthOf(boss);
        ann.Wait(0.5f);
        // The blow of int.MaxValue counts as 50, and the level "high" leaves the victim's plate as
        // it was.
        Assert.Equal((health - 50, plate), (bob.HealthOf(boss), ann.PlateOf(victim)));
        bob.Slay(boss);
        // A new boss must still come after the old one dies, although the spawn count and spawn
        // time in the room's properties were spoiled.
        bob.WaitUntil(() => LivingAnimals.Any(animal => animal.Owner.Tag == MobAi.BossTag), seconds: 31f);
        Assert.NotEqual(boss, bob.FirstOf("Boss"));
    }

    /// <summary>
    /// Here the hostile game is the host and so the master, whose word on damage and rewards
    /// counts. Cyd is a third game, which shows whether bob's avatar changed for onlookers too.
    /// </summary>
    [Fact]
    public void Not_even_the_master_can_spoil_a_profile_or_act_for_an_avatar()
    {
        using GameDriver eve = Host();
        using GameDriver bob = eve.Invite();
        using GameDriver cyd = eve.Invite();
        int victim = bob.Avatar();
        bob.Wait(0.5f);
        (string before, (string, float) plate) = (Belongings(bob), cyd.PlateOf(victim));
        eve.Do(() =>
        {
            SendEveryCall(Copy(victim), except: ["TakeDamageRpc", "GiveRewardRpc"]);
            NetworkView view = Rooms.FindView(victim)!;
            view.Call("TakeDamageRpc", CallTarget.Others, -5);
            // One amount is out of range and the other is 0, so neither hides the other. Had a
            // reward been accepted, the xp, coins or hare items in Belongings would differ.
            foreach ((int xp, int coins) in new[] { (int.MaxValue, 0), (-1, 0), (0, int.MaxValue), (0, -1) })
                view.Call("GiveRewardRpc", CallTarget.Others, xp, coins, "Hare", true);
            view.Call("GiveRewardRpc", CallTarget.Others, 0, 0, "none", false);
        });
        eve.Wait(0.5f);
        Assert.Equal((before, plate), (Belongings(bob), cyd.PlateOf(victim)));
        Assert.NotEqual("Death", cyd.StateOf(victim));
    }

    /// <summary>
    /// Joins the values into one string, so that a single comparison covers them all. Health is
    /// among them, so callers must let it settle first.
    /// </summary>
    private static string Belongings(GameDriver game) =>
        game.Ask(() =>
            $"{Player.LS.CurrentHealth} {Player.RPGSYS.TotalXp} {RpgData.CoinsAmount} {RpgData.MeatCount} "
            + $"{SimpleQuestSystem.Instance!.GetItemCount(new("Hare"))} {RpgPlayerController.GetPlayerSkinUgly()}"
        );

    /// <summary>Each remote call of the object, with likely arguments and with every wild value in their place.</summary>
    private static void SendEveryCall(SceneObject target, string[] except)
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        object[] likely = [1, 0f, "skin_6", true, new[] { 1 }, Vector3.One];
        IEnumerable<MethodInfo> calls = target
            .Components.SelectMany(component => component.GetType().GetMethods(all))
            .Where(method => method.IsDefined(typeof(RemoteCallAttribute)) && !except.Contains(method.Name));
        foreach (MethodInfo call in calls)
        {
            Type[] types =
            [
                .. call.GetParameters().Select(each => each.ParameterType).Where(type => type != typeof(CallInfo)),
            ];
            // Takes the first likely value that fits each type: an int and a string get 1 and
            // "skin_6". First throws if none fits, so a remote call with a new parameter type
            // needs a value added to the list above.
            Send([.. types.Select(type => type.IsEnum ? 0 : likely.First(type.IsInstanceOfType))]);
            // At least one argument is sent, so a call without parameters is tried with one too
            // many.
            foreach (object? wild in WildValues)
                Send([.. Enumerable.Repeat(wild, Math.Max(types.Length, 1))]);

            void Send(object?[] arguments) => target.Get<NetworkView>().Call(call.Name, CallTarget.Others, arguments);
        }
    }
}
