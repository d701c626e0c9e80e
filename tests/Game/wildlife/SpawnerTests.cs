/*
 * Checks where and when animals exist: distance culling, wave spawning, herds kept at strength,
 * and land or water animals staying on their own side. Every test moves the player with Teleport
 * or shifts an object relative to it, waits, and then counts or locates the animals. The helpers
 * at the end tie an animal's kind, from Swims, to the water depth at a point. The herd test runs
 * long game time at a low frame rate and compares a census from before and after.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

public sealed class SpawnerTests
{
    [Fact]
    public void The_culler_has_a_margin_between_its_distances_and_forgets_what_is_destroyed() =>
        GameDriver.Play(
            Valley,
            game =>
            {
                game.WaitForPlayer();
                SceneObject[] tracked = [new("Gone"), new("Animal")];
                Array.ForEach(tracked, AnimalEnabler.I.StartTracking);
                // Destroyed while still tracked; the last assertion expects the list to have
                // dropped it.
                tracked[0].Destroy();
                (float, bool)[] walk = [(50f, true), (56f, false), (50f, false), (41f, false), (39f, true)];
                // The same distance of 50 gives active, then inactive, because the result depends
                // on the previous state. Switching off happens above 50 and by 56, switching on
                // below 41 and by 39.
                foreach ((float distance, bool isActive) in walk)
                {
                    tracked[1].Position = game.PlayerPosition + Vectors.Right * distance;
                    game.Wait(0.6f);
                    // The distance is in both tuples only so that a failure shows which step went
                    // wrong.
                    Assert.Equal((distance, isActive), (distance, tracked[1].IsActive));
                }
                Assert.Equal([tracked[1]], AnimalEnabler.I.TrackedAnimals);
            }
        );

    [Fact]
    public void A_repeating_wave_comes_a_few_at_a_time_and_with_fresh_animals_when_it_is_entered_again() =>
        GameDriver.Play(
            Valley,
            game =>
            {
                game.WaitForPlayer();
                WaveSpawner wave = Stage.Find<WaveSpawner>()!;
                int cleared = 0;
                wave.OnWaveCleared.Add(() => cleared++);
                for (int round = 1; round <= 2; round++)
                {
                    // Moves out of the wave first, so that the next teleport counts as entering it
                    // again.
                    game.Teleport(0f, -32f);
                    Assert.Empty(Out());
                    game.Teleport(wave.Owner.Position.X, wave.Owner.Position.Z);
                    game.Wait(1.2f);
                    // Requiring full health and an enabled animal shows that the second round does
                    // not reuse the victims of the first.
                    Assert.Equal(wave.activeMobs, Out().Count(mob => mob.Enabled && mob.LS.FullHealth()));

                    Out().ForEach(Hunt.Kill);
                    game.Wait(wave.spawnDelay + 0.2f);
                    // Single checks that just one animal follows the first batch and returns it,
                    // so killing it clears the wave.
                    Assert.Single(Out()).Kill();
                    game.Wait(wave.resetTime + 0.2f);
                    Assert.Equal(round, cleared);
                }

                // Bodies remain on the stage for a while after death, so the dead must be filtered
                // out.
                static List<MobAi> Out() => Stage.FindAll<MobAi>().FindAll(mob => !mob.LS.isDead());
            }
        );

    [Fact]
    public void Every_herd_is_born_in_its_own_element_and_after_half_an_hour_of_hunting_all_is_as_it_was() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game) with
            {
                FramesPerSecond = 4,
            },
            game =>
            {
                game.WaitForPlayer();
                Assert.All(Stage.FindAll<AnimalSpawner>(), AssertInItsElement);
                // Sorted species names, so a killed animal may be replaced by any other of its
                // species.
                string[] census = Census();
                Assert.InRange(census.Length, 140, 160);

                // The weak live near the start and the dangerous far out.
                Vector3 start = game.PlayerPosition;
                float FromStart(MobAi animal) => Vector3.Distance(animal.Owner.Position.Flat(), start.Flat());
                Assert.All(
                    LivingAnimals.FindAll(animal => FromStart(animal) < 50f),
                    animal => Assert.InRange(animal.Stats.attack, 0, 5)
                );
                Assert.All(
                    LivingAnimals.FindAll(animal => animal.Stats.attack >= 18),
                    animal => Assert.True(FromStart(animal) > 100f)
                );

                // Only the animals near the player move, so the time is spent where there is water to stray into.
                (float, float)[] banks = [(-4f, -4f), (84f, 102f), (70f, 40f), (96f, -126f), (-140f, 45f), (40f, 60f)];
                foreach ((float x, float z) in banks)
                {
                    game.Teleport(x, z);
                    game.Wait(1f);
                    LivingAnimals.MinBy(animal => RpgUtils.DistanceToPlayer(animal.Owner))!.Kill();
                    // With the second above, each bank takes 300 s, and six banks make the half
                    // hour. It is also ample time for the victim to be replaced.
                    game.Wait(299f);
                }

                Assert.Equal(census, Census());
                // Counting inactive animals too catches leftover bodies and surplus spawns that
                // the census of the living would miss.
                Assert.Equal(
                    census.Length,
                    Stage.FindAll<MobAi>(includeInactive: true).Count(animal => animal.Owner.Name != "Guardian")
                );
                Assert.All(LivingAnimals, animal => AssertOnItsSide(animal.Owner, animal.Owner.Position));

                static string[] Census() => [.. LivingAnimals.Select(animal => animal.Stats.name).Order()];
            }
        );

    [Fact]
    public void An_animal_that_a_chase_took_across_the_waters_edge_finds_its_way_back() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game),
            game =>
            {
                game.WaitForPlayer();
                game.Teleport(-4f, -24f, heading: 180f);
                MobAi warthog = game.Meet("Warthog", 16f);
                (warthog.Stats.senseDistance, warthog.Stats.attack) = (30f, 0);
                // A sense distance of 30 covers the 16 between them, and an attack of 0 keeps the
                // player from being hurt in the chase.
                warthog.Strike(1);
                game.WaitUntil(() => RpgUtils.DistanceToPlayer(warthog.Owner) < 3f);

                // About 38 from the old spot, so a warthog within 3 of that spot is at least 35
                // away, beyond its sense distance of 30.
                game.Teleport(0f, -62f);
                game.WaitUntil(() => WaterDepthAt(warthog.Owner.Position) == 0f, seconds: 25f);
            }
        );

    private static void AssertInItsElement(AnimalSpawner spawner)
    {
        for (int i = 0; i < 100; i++)
        {
            Vector3 place = SpawnArea.PointAbove(spawner.Owner.Position, spawner.width, spawner.height);
            // Comparing the two booleans tests both directions: swimmers need water, and the
            // others need dry ground.
            Assert.Equal(Swims(spawner.animalPrefab.Sample), WaterDepthAt(place) > 0f);
        }
    }

    // An animal turns back only once its feet are over the edge.
    private static void AssertOnItsSide(SceneObject animal, Vector3 place)
    {
        Vector3[] around = [Vector3.Zero, Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward];
        // One matching point of the five is enough. A land animal standing 1 into the water
        // passes, since a step of 1.5 back towards the bank is dry.
        Assert.Contains(around, step => WaterDepthAt(place + step * 1.5f) > 0f == Swims(animal));
    }

    private static bool Swims(SceneObject animal) => animal.FindInChildren<WaterAnimalWaterSystem>() is not null;
}
