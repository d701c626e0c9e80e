/*
 * Takes a new player through the tutorial, by a script or amid random input, and checks what the
 * profile holds after it ends or is broken off. The script runs PlayUpToTheHunt, Hunt, Grow and
 * Leave in that order, since each waits for a widget that the one before leads up to. The random
 * run has no fixed order: each turn DoWhatIsAsked looks up the current block and answers it. Hunt,
 * Grow and Leave read game state directly inside GameDriver.Play, while PlayUpToTheHunt uses Ask
 * and also serves a test built on GameDriver.Start.
 */
using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

public sealed class TutorialJourney
{
    /// <summary>
    /// The spot to run to in the running lesson, shared by the scripted and the random run, which
    /// both steer to within 4 units of it.
    /// </summary>
    private const float GoalX = -1.5f;
    private const float GoalZ = 12f;

    [Theory]
    [InlineData("Ashanti", false)]
    [InlineData("Kito", true)]
    public void A_new_player_is_led_from_the_elder_to_the_savannah(string name, bool isMale) =>
        GameDriver.Play(
            new GameOptions(),
            game =>
            {
                game.WaitForScene(SceneNames.Tutorial);
                // The input follows the sex, so two rows cover both animals and both ways of
                // playing: Kito by mouse, Ashanti by keys.
                PlayUpToTheHunt(game, name, isMale, byMouse: isMale);
                Hunt(game);
                Grow(game, byMouse: isMale);
                Leave(game);

                game.WaitForScene(SceneNames.Game);
                game.WaitForPlayer();
                Assert.Equal(
                    (name, isMale, true),
                    (RpgData.PlayerName, RpgData.IsPlayerBoy, RpgData.IsGameTutorialEnded)
                );
                Assert.Equal(isMale ? "AnimalPlayerMale" : "AnimalPlayerFemale", Player.Owner.Name);
                // Grow takes one level-up and spends one point, which leaves level 2 and a single
                // point in health.
                Assert.Equal((2, 1), (Player.RPGSYS.CurrentLevel, Player.RPGSYS.HealthPts));
                Assert.True(RpgData.IsHuntingWithFamily);
                // A finished tutorial is remembered, so the next start opens the start scene and
                // not the tutorial.
                game.Restart();
                game.WaitForScene(SceneNames.Start);
            }
        );

    [Fact]
    public void Quitting_half_way_starts_the_tutorial_again_from_a_fresh_profile()
    {
        using GameDriver game = GameDriver.Start(new GameOptions());
        game.WaitForScene(SceneNames.Tutorial);
        PlayUpToTheHunt(game, "Ashanti", isMale: false, byMouse: false);
        game.Restart();

        game.WaitForScene(SceneNames.Tutorial);
        game.WaitForWidget("Speech/Next");
        game.Do(() =>
        {
            Assert.False(RpgData.IsGameTutorialEnded);
            // The female chosen before the restart must be forgotten; true is what a fresh profile
            // holds.
            Assert.True(RpgData.IsPlayerBoy);
            Assert.Equal("AnimalPlayerMale", Player.Owner.Name);
            Assert.Equal([0, 1], SimpleQuestSystem.Instance!.GetCurrentQuestIds());
            Assert.Equal(0, SimpleQuestSystem.Instance.GetItemCount("Warthog"));
        });
    }

    /// <summary>By the mouse, or by keys that are already held when a lesson shows.</summary>
    private static void PlayUpToTheHunt(GameDriver game, string name, bool isMale, bool byMouse)
    {
        ReadDialog(game);
        game.WaitForWidget("Name/Ok");
        Assert.False(game.IsShowing("Cluster/Attack"));
        // No name has been typed yet, so this press must bring up the notice, which goes by itself
        // within two seconds.
        game.Click("Name/Ok");
        Assert.True(game.IsShowing("Name/Missing"));
        game.Wait(2f);
        Assert.False(game.IsShowing("Name/Missing"));
        game.TypeInto("Name/Input", name);
        game.Click(isMale ? "Name/Male" : "Name/Female");
        game.Click("Name/Ok");
        ReadDialog(game);

        if (byMouse)
        {
            game.WaitForWidget("Overlays/Joystick");
            Vector3 before = game.PlayerPosition;
            Vector2 stick = game.Reach("Controls/Joystick");
            game.Drag(stick, stick + new Vector2(0f, -80f), seconds: 1f);
            Assert.True(Vector3.Distance(before, game.PlayerPosition) > 0.5f, "The first drag of the stick walks");
            game.WaitForWidget("Overlays/Run");
            game.Click("Cluster/Run");
            Assert.True(game.Ask(() => Player.RPGSYS.IsRunning));
            game.WaitUntil(() => !game.IsShowing("Overlays/Run"), seconds: 1f);
        }
        else
        {
            // Pressed before the lesson appears and still down when it does: the lesson must
            // accept it within a second, without a new press.
            game.Hold(Key.W);
            game.WaitForWidget("Overlays/Joystick");
            game.WaitUntil(() => !game.IsShowing("Overlays/Joystick"), seconds: 1f);
            game.Release(Key.W);
            game.WaitForWidget("Overlays/Run");
            game.Tap(Key.LeftShift);
            Assert.True(game.Ask(() => Player.RPGSYS.IsRunning));
        }
        game.SteerTo(GoalX, GoalZ, within: 4f);

        game.WaitForWidget("Overlays/QuestShow");
        game.Click("Overlays/QuestShow");
        game.WaitForWidget("Overlays/QuestDesc");
        game.Tap(Key.Enter);
        game.WaitForWidget("Overlays/QuestHelpClose");
        // Whichever of its buttons closes the window, the lesson is done.
        game.Click(byMouse ? "QuestHelp/Ok" : "Overlays/QuestHelpClose");
        game.Wait(0.3f);
        Assert.False(game.IsShowing("Overlays/QuestHelpClose") || game.IsShowing("Hint/Card"));
        ReadDialog(game);
    }

    private static void Hunt(GameDriver game)
    {
        game.WaitForWidget("Overlays/Attack");
        // Answers the attack lesson first and then waits, because Single below throws unless
        // exactly one mob is on the stage.
        game.Tap(Key.F);
        game.Wait(1f);
        MobAi warthog = Stage.FindAll<MobAi>().Single();
        // The quest sends the player to find it on the radar.
        Assert.True(warthog.MapNGUIMarker?.isVisible());
        // Each try either closes the distance or strikes, chosen anew from where the two stand;
        // the limit of 300 ends a fight that leads nowhere.
        for (int tries = 0; !warthog.LS.isDead(); tries++)
        {
            Assert.True(tries < 300, "The fight never ends");
            if (Vector3.Distance(warthog.Owner.Position, Player.Owner.Position) > Player.STATS.hitDistance)
                game.SteerTo(warthog.Owner.Position.X, warthog.Owner.Position.Z, within: 2f);
            else
                game.Tap(Key.F);
        }
    }

    private static void Grow(GameDriver game, bool byMouse)
    {
        game.WaitForWidget("Overlays/Claim");
        game.Click("Overlays/Claim");
        game.WaitForWidget("Overlays/LevelUp");
        game.Click("Overlays/LevelUp");
        game.WaitForWidget("Overlays/StatsAdd");
        game.Click("Overlays/StatsAdd");
        // The window shows the point spent at once, also on the animal made anew for the sex chosen.
        Assert.Equal("1", game.TextOf("Vitality/Points"));
        game.WaitForWidget("Overlays/StatsClose");
        // By the cross where it is drawn, or by the window's own key.
        if (byMouse)
            game.ClickSeen("Character/Close");
        else
            game.Tap(Key.Escape);
        ReadDialog(game);
    }

    private static void Leave(GameDriver game)
    {
        game.WaitForWidget("Way/Out");
        // It is the way out that ends the tutorial: with the lessons done, the flag must still be
        // false before this click.
        Assert.False(RpgData.IsGameTutorialEnded);
        game.Click("Way/Out");
    }

    /// <summary>
    /// Presses Enter until the speech is gone. The wait after a press lets the next line show
    /// before the loop looks again, so a short gap is not taken for the end. A dialog still open
    /// after twelve presses fails the test.
    /// </summary>
    private static void ReadDialog(GameDriver game)
    {
        game.WaitForWidget("Speech/Next");
        for (int taps = 0; game.IsShowing("Speech/Next"); taps++)
        {
            Assert.True(taps < 12, "The dialog does not end");
            game.Wait(0.6f);
            game.Tap(Key.Enter);
            game.Wait(0.2f);
        }
    }

    /// <summary>
    /// Clicks and keys at random between the lessons, and answers whatever the tutorial asks at the moment: whatever was
    /// pressed, the next thing to do always leads on, and the run ends in the savannah.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(23)]
    public void Random_clicks_and_keys_never_leave_the_tutorial_stuck(int seed) =>
        GameDriver.Play(
            new GameOptions(),
            game =>
            {
                // A fixed seed repeats the same choices, so a failing row can be run again with
                // the same pranks.
                var random = new Random(seed);
                Key[] keys =
                [
                    Key.Enter,
                    Key.Escape,
                    Key.W,
                    Key.F,
                    Key.Space,
                    Key.C,
                    Key.Q,
                    Key.K,
                    Key.LeftShift,
                    Key.H,
                    Key.E,
                ];
                game.WaitForScene(SceneNames.Tutorial);
                for (int turns = 0; Stage.ActiveScene.Name != SceneNames.Game; turns++)
                {
                    Assert.True(turns < 400, $"Stuck at {TutorialController.I?.CurrentBlock?.Key}");
                    // Between the two scenes there is nothing to answer, so the turn just lets
                    // time pass, yet it still counts towards the 400.
                    if (Stage.ActiveScene.Name != SceneNames.Tutorial)
                    {
                        game.Wait(0.5f);
                        continue;
                    }
                    for (int pranks = 0; pranks < 3; pranks++)
                    {
                        if (random.Next(2) == 0)
                            game.ClickAt(new Vector2(random.Next(1280), random.Next(720)));
                        else
                            game.Tap(keys[random.Next(keys.Length)]);
                        game.Wait(0.1f);
                    }
                    DoWhatIsAsked(game);
                }
                Assert.True(RpgData.IsGameTutorialEnded);
            }
        );

    /// <summary>
    /// Takes one step towards what the current block wants, after putting away what a prank left
    /// open. Cases are tried from the top, so the guarded ones stand before the looser one for the
    /// same block: Attack behind a modal closes it, Attack with a warthog there fights it, and
    /// Attack with neither presses F and W.
    /// </summary>
    private static void DoWhatIsAsked(GameDriver game)
    {
        if (game.IsShowing("PauseMenu/Resume"))
        {
            game.Click("PauseMenu/Resume");
            return;
        }
        switch (TutorialController.I?.CurrentBlock?.Key)
        {
            // While Ok is not showing, this block falls to the default, which closes a full window
            // and presses Enter.
            case "EnterName" when game.IsShowing("Name/Ok"):
                game.TypeInto("Name/Input", "Mischief");
                game.Click("Name/Ok");
                break;
            case "Run":
                if (AbstractNGUIController.IsFullWindowShowing)
                    game.Tap(Key.Escape);
                game.SteerTo(GoalX, GoalZ, within: 4f);
                break;
            // The keys steer no stick that a window in front hides.
            case "Attack" when Ui.IsModalShowing:
                game.Tap(Key.Escape);
                break;
            case "Attack" when Stage.FindAll<MobAi>().SingleOrDefault() is { } warthog:
                if (Vector3.Distance(warthog.Owner.Position, Player.Owner.Position) > Player.STATS.hitDistance)
                    game.SteerTo(warthog.Owner.Position.X, warthog.Owner.Position.Z, within: 2f);
                else
                    game.Tap(Key.F);
                break;
            case "Attack" or "Joystick":
                game.Tap(Key.F);
                game.Tap(Key.W);
                break;
            // The guard holds for all three blocks. With the character window open they go to the
            // default, which spares that window the Escape and presses Enter.
            case "StatsAdd" or "StatsClose" or "LevelUp" when !game.IsShowing("Character/Close"):
                game.Tap(Key.Enter);
                break;
            default:
                if (AbstractNGUIController.IsFullWindowShowing && !game.IsShowing("Character/Close"))
                    game.Tap(Key.Escape);
                game.Tap(Key.Enter);
                break;
        }
        game.Wait(0.5f);
    }
}
