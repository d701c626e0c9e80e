/*
 * Runs two online games side by side and checks that the master's word decides the health, targets
 * and death of an animal they share. ann starts first and makes the animal, and bob joins her. Do
 * and Ask run their code inside the chosen game, so Gazelle is looked up afresh in that game each
 * time.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

public sealed class SharedAnimalTests
{
    private static MobAi Gazelle => Stage.FindAll<MobAi>().Single(animal => animal.Owner.Name == "SharedGazelle");

    [Fact]
    public void The_master_keeps_health_and_targets_and_takes_a_blow_only_from_the_one_who_dealt_it()
    {
        using GameDriver ann = GameDriver.StartOnline();
        using GameDriver bob = GameDriver.StartOnline(new GameOptions { Alongside = ann });
        ann.Do(() =>
        {
            Rooms.CreateForRoom(
                "Sandbox/SharedGazelle",
                Player.Owner.Position + Vectors.Forward * 3f,
                Quaternion.Identity
            );
        });
        ann.Wait(0.5f);
        (int annsId, int bobsId) = (ann.Ask(() => Player.LS.Id), bob.Ask(() => Player.LS.Id));
        int full = ann.Ask(() => Gazelle.LS.MaxHealth);

        // Bob is not the master here. He names ann as the dealer of a blow, sends a negative blow,
        // and tells the others of a health level, a target and a death, before he strikes in the
        // regular way.
        bob.Do(() =>
        {
            Gazelle.View.Call("TakeDmgRpc", CallTarget.MasterClient, 30, annsId);
            Gazelle.View.Call("TakeDmgRpc", CallTarget.MasterClient, -30, bobsId);
            Gazelle.View.Call("SetHealthLevel", CallTarget.Others, 1);
            Gazelle.View.Call("AddRemoteTarget", CallTarget.Others, annsId);
            Gazelle.View.Call("OnMobDiedRpc", CallTarget.Others);
            Gazelle.Strike(70);
        });
        bob.Step(4);
        foreach (GameDriver game in new[] { ann, bob })
        {
            // Both games must agree on the health, and bob must be the only target although he
            // also sent ann's id.
            Assert.Equal(full - 50, game.Ask(() => Gazelle.LS.CurrentHealth));
            Assert.Equal([bobsId], game.Ask(() => Gazelle.Targets.ToArray()));
        }

        bob.Do(() => Gazelle.Strike(50));
        bob.Step(4);
        Assert.True(bob.Ask(() => Gazelle.IsCanGrabInMouth));

        // The one who takes over neither lets it die again nor forgets to clear it away.
        ann.CutConnection();
        // Bob must have become master before he strikes, since the point is how a new master
        // treats an animal that is already dead.
        bob.WaitUntil(() => Rooms.IsMaster);
        bob.Do(() => Gazelle.Strike(50));
        Assert.Equal(0, bob.Ask(() => RpgData.TotalKilled));
        bob.WaitUntil(() => Stage.FindByName("SharedGazelle") is null, seconds: 11f);
    }
}
