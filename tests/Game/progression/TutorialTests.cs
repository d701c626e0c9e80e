/*
 * Walks through the tutorial in a running game and checks how its blocks end, how its overlays and
 * hints are shown, how the name window works and when the den gives its family tip.
 * TutorialController holds the current block, and GameTutorialNGUIController reacts to presses on
 * the overlays and may end that block. Tests wait until the controllers exist, jump to the block
 * they need with SkipTo, and then call the handlers directly or click widgets.
 */
namespace Sarvoki.Tests;

public class TutorialTests
{
    /// <summary>
    /// Looked up anew on each use, so it follows a replaced instance. Before the controller exists
    /// the value is null and the first member access throws, which is why tests wait first.
    /// </summary>
    private static TutorialController Tutorial => TutorialController.I!;
    private static GameTutorialNGUIController Lessons => GameTutorialNGUIController.Instance!;

    [Fact]
    public void A_step_ends_its_block_once_however_often_its_overlay_is_pressed_and_some_steps_do_not_end_it() =>
        GameDriver.Play(
            new GameOptions(),
            game =>
            {
                // Both conditions are needed: the overlay controller must exist, and the tutorial
                // must have entered its first block before SkipTo starts ending blocks.
                game.WaitUntil(() =>
                    GameTutorialNGUIController.Instance is not null && Tutorial.CurrentBlock?.Key == "Greeting"
                );
                SkipTo(game, "Joystick");
                int joystick = Tutorial.CurrentBlockIndex;
                Lessons.OnJoystickBtnOverlay();
                // The second press comes while the block is already Run. If it ended a block
                // again, the index would stand at joystick + 2.
                Lessons.OnJoystickBtnOverlay();
                Assert.Equal(("Run", joystick + 1), (Tutorial.CurrentBlock!.Key, Tutorial.CurrentBlockIndex));

                Lessons.OnRunBtnOverlay();
                // Neither press ends the Run block. The attack is still recorded as a done step,
                // and the enemy is active by then.
                Lessons.OnAttackBtnOverlay();
                Assert.Equal("Run", Tutorial.CurrentBlock!.Key);
                Assert.True(Lessons.enemy!.Owner.IsActive);
                Assert.True(Lessons.IsStepDone("attack"));
            }
        );

    [Fact]
    public void An_element_is_found_by_its_key_without_blanks_and_a_missing_one_is_logged() =>
        GameDriver.Play(
            new GameOptions { AllowedErrors = ["Tutorial element with key [Nowhere] not found"] },
            game =>
            {
                game.WaitUntil(() => GameTutorialNGUIController.Instance is not null);
                // The blanks around the key are deliberate: the element must be found as Joystick.
                Lessons.ShowElement("  Joystick ");
                // An element appears only after its delay, so the overlay is looked for a little
                // later than that.
                game.Wait(TutorialElement.DefaultDelay + 0.1f);
                Assert.Equal("Joystick", Lessons.Current!.name);
                Assert.True(game.IsShowing("Overlays/Joystick"));
                Assert.Contains("Press W to walk", game.ScreenText());

                Lessons.ShowElement("Nowhere");
                Assert.Equal(1, game.Log.Count("Tutorial element with key [Nowhere] not found"));

                // The pause menu is not covered by the lesson.
                GameController.Instance!.PauseGame();
                // Visibility follows the pause on the next frame, so each change is given one step
                // before it is read.
                game.Step();
                Assert.False(game.IsShowing("Overlays/Joystick"));
                GameController.Instance.ResumeGame();
                game.Step();
                Assert.True(game.IsShowing("Overlays/Joystick"));
            }
        );

    [Theory]
    [InlineData(true, "DesktopSpecific/TutorialRunHint")]
    [InlineData(false, "TutorialRunHint")]
    public void Desktop_builds_have_hints_of_their_own(bool isDesktop, string term) =>
        Assert.Equal(term, GameTutorialNGUIController.HintTermOf("TutorialRunHint", isDesktop));

    [Fact]
    public void A_name_is_asked_for_again_until_it_is_given_and_a_female_takes_the_place_of_the_male() =>
        GameDriver.Play(
            new GameOptions(),
            game =>
            {
                game.WaitUntil(() => GameTutorialNGUIController.Instance is not null);
                SkipTo(game, "EnterName");
                game.WaitForWidget("Name/Ok");
                NameTutorialNGUIController window = NameTutorialNGUIController.Instance!;
                // Pressed twice with no name entered, to show that the notice comes again and the
                // block does not move on.
                for (int press = 0; press < 2; press++)
                {
                    window.OnOkBtnAction();
                    game.Wait(0.2f);
                    Assert.True(window.notificator.IsActive);
                }
                // The notice goes away by itself within about 1.7 seconds of the last press: the
                // 0.2 waited in the loop and the 1.5 here.
                game.Wait(1.5f);
                Assert.False(window.notificator.IsActive);
                Assert.Equal("EnterName", Tutorial.CurrentBlock!.Key);

                // Taken before the change, since the player's object is replaced and the new one
                // must stand in the same place.
                Vector3 place = RpgPlayerController.Instance!.Owner.Position;
                game.Click("Name/Female");
                window.name.Text = "Zuri";
                window.OnOkBtnAction();
                game.Step(2);
                // Fetched again because Instance now refers to a different object than before the
                // change.
                RpgPlayerController female = RpgPlayerController.Instance!;
                Assert.Equal(
                    ("AnimalPlayerFemale", false, "Zuri"),
                    (female.Owner.Name, RpgData.IsPlayerBoy, RpgData.PlayerName)
                );
                Assert.Equal(place, female.Owner.Position);
                Assert.Equal("MenuModels/PlayerModelFemale", GeneralActions.PlayerModelPath);
                // One model only: the male's must be gone from the menu camera's list, not merely
                // joined by the female's.
                Assert.Single(GeneralActions.Instance!.Camera2Animals.AnimalModels);
                Assert.Equal(
                    GeneralActions.Instance.PlayerMenuGO,
                    GeneralActions.Instance.Camera2Animals.AnimalModels[0]
                );
                Assert.Equal("Walk", Tutorial.CurrentBlock!.Key);
            }
        );

    /// <summary>
    /// The number of cubs raised is set before the cub is added. With 0 the tip shows and the index
    /// moves to 1; with 1 nothing shows and the index stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_den_explains_the_family_when_the_first_cub_comes_and_not_later(int raised, bool showsTip) =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Home, () => (RpgData.FindMate, RpgData.TotalCubsRised) = (true, raised)),
            game =>
            {
                game.WaitForPlayer();
                game.WaitUntil(() => HomeTutorialUIController.Instance is not null);
                CubSystem.AddCub("Mango", isBoy: true);
                game.Wait(TutorialElement.DefaultDelay + 0.2f);
                Assert.Equal(showsTip, game.IsShowing("Tips/Family"));
                Assert.Equal(showsTip ? 1 : 0, HomeTutorialUIController.Instance!.Index);
            }
        );

    private static void SkipTo(GameDriver game, string key)
    {
        // Ends blocks one after another until the wanted one is current, and none if it already
        // is. A null block does not match either, so a key that is missing or already passed runs
        // into the limit of 20 and fails with its name.
        for (int blocks = 0; Tutorial.CurrentBlock?.Key != key; blocks++)
        {
            Assert.True(blocks < 20, $"There is no block {key}");
            Tutorial.EndTutorialBlock();
        }
        // One frame lets the game react to the new block before the test goes on.
        game.Step();
    }
}
