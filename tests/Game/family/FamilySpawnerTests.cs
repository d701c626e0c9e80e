/*
 * Respawns the family in one running game under the four combinations of a found mate and a family
 * that comes along, and counts who stands in the scene after each. The cases share the scene, so
 * whatever a respawn fails to clear away shows up in the next count.
 */
namespace Sarvoki.Tests;

public class FamilySpawnerTests
{
    [Fact]
    public void A_respawn_replaces_the_family_with_whoever_belongs_in_the_scene() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => Array.ForEach(["A", "B", "C"], name => CubSystem.AddCub(name, true))),
            game =>
            {
                game.WaitForPlayer();
                GameFamilySpawner spawner = GameFamilySpawner.Instance!;
                Vector3 here = spawner.SpawnCubsPoint!.Position;
                Vector3 lonely = spawner.SpawnMateNotFoundPoint!.Position;
                (bool IsFound, bool IsAlong, Vector3? Mate, int Cubs)[] cases =
                [
                    (false, false, lonely, 0),
                    (false, true, lonely, 3),
                    (true, false, null, 0),
                    (true, true, here, 3),
                ];
                // A mate not yet found waits at the lonely point either way. A found one appears
                // only with the family along, and the cubs depend on that flag alone.
                foreach ((bool isFound, bool isAlong, Vector3? mate, int cubs) in cases)
                {
                    (RpgData.FindMate, RpgData.IsHuntingWithFamily) = (isFound, isAlong);
                    spawner.RespawnSarvokisInGame(here);
                    Assert.Equal(mate?.Flat(), spawner.mate?.Position.Flat());
                    // The counts are read one step after the respawn, not in the same frame.
                    game.Step();
                    Assert.Equal(cubs, Stage.FindAll<CubSceneConfigurator>().Count);
                    Assert.Equal(mate is null ? 0 : 1, Stage.FindAll<MateSizeController>().Count);
                }

                // The last case leaves three cubs standing. The third belongs 2.5 units along both
                // X and Z from the spawn point and carries its own name.
                SceneObject third = Stage.FindAll<CubSceneConfigurator>()[2].Owner;
                Assert.InRange((third.Position - here - new Vector3(2.5f, 0f, 2.5f)).Flat().Length(), 0f, 0.2f);
                Assert.Equal("C", third.GetInChildren<Label>().Text);
            }
        );
}
