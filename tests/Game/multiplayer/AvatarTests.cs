/*
 * Checks avatars and online animals in running games: a player against its copy in a second game,
 * a lone player without networking, and an animal made from each template. The number from
 * Avatar() names the same object in both games, so the lambdas given to Ask look the copy up by it
 * inside whichever game they run in. Comparisons follow waits or steps, because a copy needs time
 * to catch up with its owner.
 */
using static Sarvoki.Tests.Hunt;
using static Sarvoki.Tests.SharedHunt;

namespace Sarvoki.Tests;

public sealed class AvatarTests
{
    [Fact]
    public void A_copy_runs_evenly_and_plays_the_clips_of_its_owner()
    {
        using GameDriver ann = Host();
        using GameDriver bob = ann.Invite();
        int avatar = bob.Avatar();
        Vector3 annsPlace = Settled(ann);
        bob.Teleport(4f, -60f);
        bob.Hold(Key.W);
        bob.Wait(1.5f);
        List<float> steps = [];
        for (int frame = 0; frame < 30; frame++)
        {
            // Measured frame by frame: with an average step of 0.1, each must lie between 0.07 and
            // 0.13. A copy that stood still for one frame and jumped in the next would fail,
            // although its average is right.
            Vector3 before = ann.Ask(() => Copy(avatar).Position);
            ann.Step();
            steps.Add(Vector3.Distance(before, ann.Ask(() => Copy(avatar).Position)));
        }
        Assert.All(steps, step => Assert.InRange(step / steps.Average(), 0.7f, 1.3f));
        Assert.Equal(Gait(bob), Gait(ann), 0.1f);
        Assert.Equal("Locomotion", ann.StateOf(avatar));
        bob.Release(Key.W);
        bob.Wait(2f);
        Assert.InRange(Vector3.Distance(bob.PlayerPosition, ann.Ask(() => Copy(avatar).Position)), 0f, 0.05f);
        // Bob's movement must reach only his copy, not the host's own player, hence the place
        // noted at the start.
        Assert.InRange(Vector3.Distance(annsPlace, ann.PlayerPosition), 0f, 0.05f);

        HashSet<string> seen = [];
        bob.Teleport(-78f, -80f);
        foreach (Key key in Enumerable.Repeat(Key.F, 12).Append(Key.Space))
        {
            bob.Tap(key);
            See();
        }
        bob.Do(() => Player.BEHAVIOR.Sleep());
        See();
        bob.Teleport(78f, 72f);
        bob.Wait(1f);
        See();
        // The set keeps each name once, however often F repeats a clip. A glimpse of "Locomotion"
        // in See would add a seventh name and fail here.
        Assert.Equal(["Doze", "Jump", "Maul", "Snap", "Swim", "Swipe"], seen.Order());

        void See()
        {
            bob.Step(4);
            Assert.Equal(bob.StateOf(avatar), ann.StateOf(avatar));
            seen.Add(ann.StateOf(avatar));
            bob.Wait(1.5f);
        }

        float Gait(GameDriver game) => game.Ask(() => Copy(avatar).Get<Animator>().GetFloat(HashIDsAnimal.Vertical));

        static Vector3 Settled(GameDriver game)
        {
            game.Wait(2f);
            return game.PlayerPosition;
        }
    }

    [Fact]
    public void Alone_the_player_and_an_online_animal_have_no_networking_parts_and_the_room_has_no_animals()
    {
        using GameDriver game = GameDriver.StartPlaying();
        SceneObject animal = game.SpawnAhead("Online/WarthogNetwork", 2f);
        Assert.Empty(game.Ask(() => Stage.FindAll<NetworkView>(includeInactive: true)));
        Assert.Empty(game.Ask(() => animal.GetAll<IStreamed>().Concat(Player.Owner.GetAll<IStreamed>()).ToArray()));
        game.Do(() => animal.Get<MobAi>().Kill());
        // The animal came from "WarthogNetwork", but its kill is counted under plain "Warthog".
        Assert.Equal(1, game.Ask(() => RpgData.GetKilled(new("Warthog"))));
    }

    [Fact]
    public void Every_online_animal_outlives_one_blow_and_is_counted_under_the_name_of_its_template()
    {
        using GameDriver game = Host();
        game.Do(() =>
        {
            Assert.All(LivingAnimals, animal => Assert.EndsWith("Network", animal.Stats.name));
            foreach (Template template in PrefabDb.I!.Objects)
            {
                MobAi animal = Rooms
                    .CreateForRoom(template.Name, Player.Owner.Position, Quaternion.Identity)!
                    .Get<MobAi>();
                Assert.Equal(template.Name, animal.Stats.name);
                // An online blow takes 50 at most, so 51 health survives one and 50 would not.
                Assert.True(animal.LS.MaxHealth > 50, template.Name);
            }
        });
    }
}
