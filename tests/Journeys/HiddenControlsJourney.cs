/*
 * Presses keys while their controls are off the screen and checks that the game ignores them. Each
 * test starts its own game with the saved values its scene needs: a level of 5, or a found mate
 * with 2000 coins. Each then lets the hidden moment run to its end, in the Home scene or with one
 * cub born, so a key that disturbed it would show there too.
 */
namespace Sarvoki.Tests;

/// <summary>Whatever hides a control rests its key: the keys act only through controls that the player can see.</summary>
public sealed class HiddenControlsJourney
{
    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Fact]
    public void The_keys_of_the_controls_that_a_pounce_or_the_black_of_a_journey_hides_do_nothing() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game, () => LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 5)),
            game =>
            {
                game.WaitForPlayer();
                game.Wait(0.5f);
                game.SpawnAhead("Buffalo", 3.4f, turn: 180f);
                game.Pounce();
                foreach (Key key in new[] { Key.H, Key.Escape, Key.W, Key.Q, Key.F })
                    game.Tap(key);
                // H leads home and Escape pauses, so the wait gives a wrongly accepted key time to
                // show in the three values below.
                game.Wait(2f);
                Assert.Equal(
                    (SceneNames.Game, true, true),
                    (Stage.ActiveScene.Name, Player.IsInCombo, GameController.Instance!.IsRunning)
                );
                while (game.IsShowing("Pounce/PounceTarget"))
                    game.Click("Pounce/PounceTarget");
                game.Wait(1.5f);

                // This buffalo stands at the same distance as the one pounced on before, so Space
                // has a target and the check below cannot pass merely for want of one.
                game.SpawnAhead("Buffalo", 3.4f, turn: 180f);
                game.Tap(Key.H);
                game.WaitForWidget("Blackout");
                game.Tap(Key.Space);
                game.Step(2);
                Assert.False(Player.IsInCombo);
                game.WaitForScene(SceneNames.Home);
            }
        );

    [Fact]
    public void The_steering_keys_rest_while_the_love_scene_plays_and_the_cub_comes() =>
        GameDriver.Play(
            GameOptions.In(
                SceneNames.Home,
                () => (RpgData.FindMate, RpgData.CoinsAmount, RpgData.IsRated) = (true, 2000, true)
            ),
            game =>
            {
                game.WaitForPlayer();
                game.OpenFamilyBar();
                game.Click("Breed");
                game.Wait(0.3f);
                game.TypeInto("CubName", "Mango");
                game.Click("BreedWindow/Buy");
                game.WaitUntil(() => Camera.Main!.Owner.IsWithin(MakeLoveController.Instance!.Owner));
                Vector3 before = Player.Owner.Position;
                game.Hold(Key.W);
                // W stays down for all six seconds, and up to half a unit of drift is allowed.
                game.Wait(6f);
                Assert.True(Vector3.Distance(before, Player.Owner.Position) < 0.5f);
                game.Release(Key.W);
                game.WaitUntil(() => CubSystem.GetCubIds().Length == 1, seconds: 20f);
            }
        );
}
