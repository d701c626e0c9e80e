/*
 * Plays cutscene dialogs in a running game and checks how their phrases are typed, voiced, skipped
 * and ended, and then which events of the den start one. The first tests call ShowDialog on a
 * player directly, with phrases built in the test or taken from the scene; the later ones bring
 * the den to a certain state and read the phrase that comes up through PhraseOnShow. Bodies given
 * to GameDriver.Play read the game's statics directly, while tests that hold the driver themselves
 * go through Ask and Do. Waits of ShowSeconds, mostly with a small margin, let a dialog come up or
 * go away before it is judged.
 */
namespace Sarvoki.Tests;

public class CutsceneTests
{
    private static readonly GameOptions Sandbox = new() { FirstScene = "Sandbox", IsTutorialEnded = true };

    // A key that has no term stands for itself: these are the texts that are typed.
    private const string FortyLetters = "ThePhraseOfFortyLettersThatTheElderSays.";

    [Fact]
    public void A_phrase_is_typed_at_the_pace_of_its_voice_and_a_click_moves_on_at_once() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                CutSceneNGUIController player = CutSceneNGUIController.I!;
                int ended = 0;
                // The handler only counts, so the test can tell both that the event comes and that
                // it comes once.
                CutSceneNGUIController.OnDialogEnded += () => ended++;
                var data = new CutsceneData { data = [new PhraseData { phraseKey = FortyLetters, audioLength = 4f }] };
                player.ShowDialog(new CutSceneDialog { dialogName = "Test", phraseKeys = [FortyLetters] }, data);
                game.Wait(CutScenePlayer.ShowSeconds);
                // The second of typing is measured from the first typed letter, not from the call
                // to ShowDialog, so the time the box takes to appear does not count.
                game.WaitUntil(() => player.boxText.Text.Length > 1);
                game.Wait(1f);
                // Forty letters over 4 seconds of audio make 10 a second, so after one second
                // about 10 are expected. The range of 9 to 12 leaves room for whole frames, and
                // the 1 taken off is the extra character that the text holds beside the typed
                // letters.
                Assert.InRange(player.boxText.Text.Length - 1, 9, 12);
                Assert.True(player.masterAnimator.GetBool(CutScenePlayer.IsTalkingFlag));

                player.DialogClicked();
                Assert.False(player.IsShowing);
                Assert.False(player.masterAnimator.GetBool(CutScenePlayer.IsTalkingFlag));
                // The click hides the dialog at once, but the event is due only after the closing
                // time, so the count is read as 0 here and as 1 after the wait.
                Assert.Equal(0, ended);
                game.Wait(CutScenePlayer.ShowSeconds + 0.1f);
                Assert.Equal(1, ended);
                Assert.False(player.RenderCamera.Owner.IsActive);
            }
        );

    [Theory]
    [InlineData("ua", true)]
    [InlineData("ru", true)]
    [InlineData("en", false)]
    [InlineData("de", false)]
    public void The_voice_is_the_russian_one_for_the_languages_that_read_russian(string language, bool isRussian)
    {
        // Both clips have the same content, so only Assert.Same, which compares references, can
        // tell which one was picked.
        var english = new Sound([0f]);
        var russian = new Sound([0f]);
        var phrase = new PhraseData { audioEn = english, audioRu = russian };
        Assert.Same(isRussian ? russian : english, phrase.ClipFor(language));
    }

    [Fact]
    public void The_older_player_speaks_the_clip_of_the_language_and_tells_of_the_end_at_once() =>
        GameDriver.Play(
            Sandbox with
            {
                Language = "ua",
            },
            game =>
            {
                CutSceneController player = CutSceneController.I!;
                int ended = 0;
                CutSceneController.OnDialogEnded += () => ended++;
                // The phrase comes from the player's own data, because ShowDialog is called here
                // without a data argument.
                PhraseData phrase = player.data.data[0];
                player.ShowDialog(new CutSceneDialog { phraseKeys = [phrase.phraseKey] });
                // The main canvas is off for as long as the dialog lasts and is expected back only
                // after the closing time, although the end is told at the click.
                Assert.False(player.mainCanvas.Enabled);
                game.Wait(CutScenePlayer.ShowSeconds + 0.1f);
                Assert.Same(phrase.audioRu, player.Owner.Get<AudioSource>().Clip);

                player.DialogClicked();
                // There is no wait between the click and this check: unlike the NGUI player, this
                // one raises its event within DialogClicked.
                Assert.Equal(1, ended);
                game.Wait(CutScenePlayer.ShowSeconds + 0.1f);
                Assert.True(player.mainCanvas.Enabled);
            }
        );

    [Fact]
    public void A_phrase_that_is_missing_is_logged_and_skipped() =>
        GameDriver.Play(
            Sandbox with
            {
                AllowedErrors = ["Phrase [Nothing] not found"],
            },
            game =>
            {
                CutSceneNGUIController player = CutSceneNGUIController.I!;
                player.ShowDialog(new CutSceneDialog { phraseKeys = ["Nothing"] }, new CutsceneData());
                game.Wait(CutScenePlayer.ShowSeconds + 0.1f);
                // The index still stands at the missing phrase, 0, and the text box is not active,
                // so no empty box is left on the screen.
                Assert.Equal((0, false), (player.PhraseIndex, player.textBoxObj.IsActive));
                Assert.Equal(1, game.Log.Count("Phrase [Nothing] not found"));
            }
        );

    [Fact]
    public void An_empty_phrase_ends_its_typing_at_once() =>
        GameDriver.Play(
            Sandbox,
            game =>
            {
                CutSceneNGUIController player = CutSceneNGUIController.I!;
                // No audio length is given and there are no letters to spread over it, so this
                // covers the case in which both length and text are empty.
                var data = new CutsceneData { data = [new PhraseData { phraseKey = "" }] };
                player.ShowDialog(new CutSceneDialog { phraseKeys = [""] }, data);
                game.Wait(CutScenePlayer.ShowSeconds + 0.1f);
                Assert.Equal(
                    (0, false),
                    (player.PhraseIndex, player.masterAnimator.GetBool(CutScenePlayer.IsTalkingFlag))
                );
                // Underscores and blanks are trimmed first, since the box may hold such a
                // character even when no letter has been typed.
                Assert.Equal("", player.boxText.Text.Trim('_', ' '));
            }
        );

    /// <summary>
    /// Three visits in one game: the first with both marks deleted, the second with the marks that
    /// the first one left, the third with a mate. It relies on Restart keeping what was stored, or
    /// the second visit would show the introduction again.
    /// </summary>
    [Fact]
    public void The_den_introduces_itself_on_the_first_visit_only_and_the_mate_on_the_first_visit_with_one()
    {
        using GameDriver game = GameDriver.Start(
            GameOptions.In(
                SceneNames.Home,
                () =>
                {
                    LocalStorage.DeleteKey(DenCutScenes.FirstTimeKey);
                    LocalStorage.DeleteKey(DenCutScenes.FirstTimeMateKey);
                }
            )
        );
        game.WaitForPlayer();
        game.WaitForWidget("Speech/Next");
        game.Wait(CutScenePlayer.ShowSeconds + 0.2f);
        Assert.Equal("HomeIntro1", game.Ask(PhraseOnShow));
        ReadToTheEnd(game);
        // Three seconds give a further dialog time to come up; without them its absence would
        // prove little.
        game.Wait(3f);
        Assert.False(game.IsShowing("Speech/Next"));

        game.Restart();
        game.WaitForPlayer();
        game.Wait(3f);
        Assert.False(game.IsShowing("Speech/Next"));

        // The mate is set before the restart because the den has to find it there on arrival. Only
        // the mate's introduction is still unread, so BreedIntro1 is expected and not HomeIntro1.
        game.Do(() => RpgData.FindMate = true);
        game.Restart();
        game.WaitForPlayer();
        game.WaitForWidget("Speech/Next");
        game.Wait(CutScenePlayer.ShowSeconds + 0.2f);
        Assert.Equal("BreedIntro1", game.Ask(PhraseOnShow));
    }

    [Fact]
    public void Reaching_the_level_of_the_far_lands_in_the_den_has_the_elder_tell_of_them() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Home, () => RpgData.FindMate = true),
            game =>
            {
                game.WaitForPlayer();
                game.Wait(1f);
                RpgSystem progression = RpgPlayerController.Instance!.RPGSYS;
                // The level is read from the game's config, so the test follows when that value is
                // changed.
                int level = AppModel.GameState.PlayerConfig.MinDlcLevel;
                // Experience is added in small portions until the level is reached, which needs no
                // knowledge of how much each level costs.
                while (progression.CurrentLevel < level)
                    progression.IncXp(10);
                game.WaitUntil(() => CutSceneNGUIController.I!.IsShowing);
                game.Wait(CutScenePlayer.ShowSeconds + 0.1f);
                Assert.Equal("LocationInfo1", PhraseOnShow());
            }
        );

    /// <summary>
    /// Each case starts a new game with a mate and 10,000 coins, so that the purchase goes through
    /// and the dialog can only be the one for that decor.
    /// </summary>
    [Theory]
    [InlineData("Chickens", "ChickensInfo1")]
    [InlineData("Statue", "StatueInfo1")]
    public void Decor_with_a_gift_is_explained_by_the_elder_when_it_is_bought(string decor, string phrase)
    {
        using GameDriver game = GameDriver.StartPlaying(
            GameOptions.In(SceneNames.Home, () => (RpgData.FindMate, RpgData.CoinsAmount) = (true, 10_000))
        );
        game.WalkUpToDecor(decor);
        game.Tap(Key.B);
        game.Wait(0.4f);
        game.Click("Buy");
        game.WaitUntil(() => CutSceneNGUIController.I!.IsShowing);
        game.Wait(CutScenePlayer.ShowSeconds + 0.1f);
        Assert.Equal(phrase, game.Ask(PhraseOnShow));
    }

    private static string? PhraseOnShow() => CutSceneNGUIController.I!.PhraseKey;

    private static void ReadToTheEnd(GameDriver game)
    {
        // Taps Enter until the button for the next phrase is gone. The check stands before the
        // tap, so ten taps are allowed, and a dialog that still shows after the tenth fails the
        // test instead of looping for good.
        for (int taps = 0; game.IsShowing("Speech/Next"); taps++)
        {
            Assert.True(taps < 10, "The dialog does not end");
            game.Tap(Key.Enter);
            game.Wait(0.5f);
        }
    }
}
