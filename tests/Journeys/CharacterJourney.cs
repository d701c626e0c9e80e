/*
 * Walks through the character window as a player would, by clicks, keys and drags on named
 * widgets, then compares what the screen says with the game state read through Ask. Most tests
 * start from OpenTab, which can set up coins or gifts before play begins, and each owns its
 * GameDriver for the length of the test. Coats and KeyOn judge a coat by the material on the model
 * and not by saved data. Slide and TurnWith do the same for settings, by measuring their effect.
 */
namespace Sarvoki.Tests;

public sealed class CharacterJourney
{
    /// <summary>
    /// Held as a delegate so that Ask can run it inside the game, reading the camera afresh each
    /// time.
    /// </summary>
    private static readonly Func<bool> IsMenuCameraOn = () => MenuCamera.Current!.Owner.IsActive;

    [Fact]
    public void Points_of_a_new_level_are_spent_without_reopening_the_window()
    {
        using GameDriver game = GameDriver.StartPlaying();
        game.Click("PlayerBar/Portrait");
        game.WaitForWidget("StatsPage");
        Assert.False(game.IsShowing("Vitality/Add"));

        // Set while the page is already open, so the page has to notice the points by itself.
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.FreePts = 3);
        foreach (string skill in new[] { "Vitality", "Strength", "Stamina" })
        {
            int before = int.Parse(game.TextOf($"{skill}/Value"), CultureInfo.InvariantCulture);
            game.Click($"{skill}/Add");
            Assert.Equal("1", game.TextOf($"{skill}/Points"));
            Assert.True(int.Parse(game.TextOf($"{skill}/Value"), CultureInfo.InvariantCulture) > before, skill);
        }
        // Gives the page a frame to show the spent total. Three points on three skills leave 0,
        // and the add buttons must go.
        game.Step();
        Assert.Equal("0", game.TextOf("FreePoints/Count"));
        Assert.False(game.IsShowing("StatsPage/Add"));

        game.Tap(Key.C);
        game.Step(2);
        Assert.False(game.IsShowing("StatsPage"));
        Assert.False(game.Ask(IsMenuCameraOn));
        Assert.False(game.Ask(() => GameController.Instance!.IsOpenedCharacterScreen));
    }

    [Fact]
    public void A_coat_is_tried_on_then_bought_and_still_worn_after_a_restart()
    {
        using GameDriver game = OpenTab("CoatsTab", () => RpgData.CoinsAmount = 800);
        // At 1200 this coat is beyond the 800 coins, but trying it on is free: the menu model
        // changes while the animal in the world keeps skin_1.
        game.Click("skin_5");
        Assert.Equal(("Tiger", "1200"), (game.TextOf("CoatName"), game.TextOf("Cost")));
        Assert.Equal(("skin_5", "skin_1"), Coats(game));
        game.Click("CoatsPage/Buy");
        game.Click("OutOfMoney/Close");

        // Leaving the tab without buying must take the tried coat off the menu model.
        game.Click("StatsTab");
        Assert.Equal(("skin_1", "skin_1"), Coats(game));
        game.Click("CoatsTab");
        game.Step();
        Assert.False(game.IsShowing("CoatsPage/Buy"));

        game.Click("skin_4");
        // This coat costs all 800 coins, so a balance of 0 shows the exact price was taken.
        game.Click("CoatsPage/Buy");
        game.Step();
        Assert.Equal("0", game.TextOf("CoatsPage/Balance"));
        Assert.True(game.IsShowing("skin_4/Worn"));
        Assert.False(game.IsShowing("CoatsPage/Buy"));
        // Owned keys are stored per player, each ended by a semicolon. The refused skin_5 must not
        // be among them.
        Assert.Equal(
            "skin_1;skin_4;",
            game.Ask(() => LocalStorage.GetString("vantoro_skins_storage_" + RpgData.PlayerID))
        );

        game.Restart();
        game.WaitForPlayer();
        game.Tap(Key.C);
        Assert.Equal(("skin_4", "skin_4"), Coats(game));
        game.Click("CoatsTab");
        // An owned coat needs no purchase, so one click dresses both models.
        game.Click("skin_1");
        Assert.Equal(("skin_1", "skin_1"), Coats(game));
    }

    [Fact]
    public void A_gift_is_scrolled_to_and_marked_once_and_none_is_given_twice()
    {
        using GameDriver game = OpenTab("CoatsTab", () => SkinManager.AddToNew(RpgData.PlayerID, "skin_10"));
        game.Wait(1f);
        Assert.Equal("New!", game.TextOf("skin_10"));
        // The gift is near the end of the list, so a fraction above 0.9 means the list scrolled to
        // it unasked.
        Assert.True(game.Ask(() => PlayerChangeColorNGUIController.I!.ScrollView.Fraction) > 0.9f);

        // Having been seen once, the gift loses its mark, and the list opens at the top again.
        game.Click("StatsTab");
        game.Click("CoatsTab");
        game.Wait(1f);
        Assert.DoesNotContain("New!", game.ScreenText());
        Assert.Equal(0f, game.Ask(() => PlayerChangeColorNGUIController.I!.ScrollView.Fraction));

        string gifts = game.Ask(() =>
        {
            // Twelve attempts for eight coats: the last four find nothing left to give and must
            // not repeat one.
            for (int i = 0; i < 12; i++)
                SkinManager.GiveFreeRandomSkin(RpgData.PlayerID, SkinType.Male);
            return LocalStorage.GetString("vantoro_new_skins_" + RpgData.PlayerID);
        });
        // Range(2, 8) yields 2 to 9, which leaves out skin_1, already owned, and skin_10, given
        // before.
        Assert.Equal(Enumerable.Range(2, 8).Select(n => $"skin_{n}"), gifts.TrimEnd(';').Split(';').Order());
    }

    [Fact]
    public void A_cub_keeps_the_coat_that_was_bought_for_it_and_not_one_that_it_only_tried_on()
    {
        using GameDriver game = GameDriver.StartPlaying(() =>
        {
            (RpgData.FindMate, RpgData.CoinsAmount) = (true, 200);
            CubSystem.AddCub("Zuri", isBoy: false);
        });
        game.OpenCubDetails();
        game.Click("CubCoats/skin_2");
        game.Click("CubCoats/Buy");
        game.Click("CubCoats/skin_6");
        // The first coat took 150 of the 200 coins. The one tried on now costs 800 and is not
        // bought.
        Assert.Equal(("50", "800"), (game.TextOf("CubCoats/Balance"), game.TextOf("CubCoats/Cost")));
        game.Tap(Key.Escape);
        Assert.False(game.Ask(IsMenuCameraOn));

        game.Tap(Key.C);
        // The cub's purchase must not change what the player wears.
        Assert.Equal(("skin_1", "skin_1"), Coats(game));
        game.Restart();
        game.WaitForPlayer();
        // The player can be ready before the cub is dressed, so wait for its skin data before
        // reading the material.
        game.WaitUntil(() => Stage.Find<CubSkinChanger>()?.CurrentSkinData is not null);
        Assert.Equal("skin_2", game.Ask(() => KeyOn(Stage.Find<CubSkinChanger>()!.Owner)));
    }

    [Fact]
    public void A_name_takes_exactly_its_price_and_the_next_costs_more()
    {
        using GameDriver game = OpenTab("StatsTab", () => RpgData.CoinsAmount = 500);
        game.Click("NamePlate/Rename");
        game.TypeInto("NewName/Input", "  ");
        // Blanks alone bring no complaint while typing; it appears only on confirming.
        Assert.DoesNotContain("Type a name first", game.ScreenText());
        game.Click("RenameWindow/Confirm");
        game.Wait(0.3f);
        Assert.Contains("Type a name first", game.ScreenText());

        game.TypeInto("NewName/Input", "Amara");
        game.Tap(Key.Enter);
        // The first name takes all 500 coins, and Enter confirms just as the button does.
        Assert.Equal(("Amara", 0), (game.TextOf("NamePlate"), game.Ask(() => RpgData.CoinsAmount)));

        // One coin short of the second price of 1000, so both the name and the coins must stay as
        // they are.
        game.Do(() => RpgData.CoinsAmount = 999);
        game.Click("NamePlate/Rename");
        game.TypeInto("NewName/Input", "Cocoa");
        Assert.Equal("1000", game.TextOf("RenameWindow/Confirm"));
        game.Click("RenameWindow/Confirm");
        game.WaitForWidget("OutOfMoney/Close");
        Assert.Equal(("Amara", 999), game.Ask(() => (RpgData.PlayerName, RpgData.CoinsAmount)));
    }

    [Fact]
    public void A_species_is_shown_with_its_figures_and_turns_while_a_button_is_held()
    {
        using GameDriver game = OpenTab("AnimalsTab");
        Assert.False(game.Ask(IsMenuCameraOn));
        game.Click("Catalogue/Zebra");
        game.Step();
        Assert.Equal("Zebra", game.Ask(() => MenuCamera.Current!.CurrentAnimalModel!.Name));
        // Compared with the game's own table, so a change of balance does not break the test.
        Assert.Equal(
            game.Ask(() => AppModel.GameState.GetStatsForAnimal("Zebra")!.Health),
            int.Parse(game.TextOf("Details/Health/Value"), CultureInfo.InvariantCulture)
        );

        float Spin() => game.Ask(() => MenuCamera.Current!.CurrentAnimalModel!.Get<SimpleRotator>().rotation.Y);
        // The idle speed is noted first, because releasing the button must restore it exactly.
        float idle = Spin();
        game.MoveMouse(game.Reach("Details/TurnRight"));
        game.Hold(MouseButton.Left);
        Assert.True(Spin() < 0f);
        game.Release(MouseButton.Left);
        Assert.Equal(idle, Spin());

        game.Click("CoatsTab");
        Assert.True(game.Ask(() => GeneralActions.Instance!.PlayerMenuGO!.IsActive));
        game.Click("AnimalsTab");
        game.WaitForWidget("Catalogue");
    }

    [Fact]
    public void Every_setting_takes_effect()
    {
        using GameDriver game = OpenTab("SettingsTab");
        // A drag of 1000 pixels overshoots the track and ends at its minimum. An offset of 0
        // presses the middle, which gives about half volume.
        Slide(game, "Music", -1000f);
        Slide(game, "Sound", 0f);
        game.Step();
        Assert.Equal(0f, game.Ask(() => Stage.Find<MusicPlayer>()!.Owner.Get<AudioSource>().Volume));
        Assert.Equal(0.5f, game.Ask(GlobalAudioManager.GetVolume), 0.02f);

        game.Click("Camera/Free");
        Assert.True(game.Ask(() => GameController.Instance!.PlayerCamera is FreePlayerCamera));
        game.Click("Camera/Fixed");
        Assert.True(game.Ask(() => GameController.Instance!.PlayerCamera is SmoothFollow));

        float slow = TurnWith(game, sensitivity: -1000f);
        float fast = TurnWith(game, sensitivity: 1000f);
        // The slow turn must be real, at least 10 degrees, yet clearly smaller: if the fast one is
        // 90, the slow one may be 60 at most.
        Assert.InRange(slow, 10f, fast / 1.5f);

        foreach ((string choice, bool bleeds) in new[] { ("Hidden", false), ("Shown", true) })
        {
            game.Click($"Blood/{choice}");
            // Opening the blood overlay is attempted under both choices; with Hidden its root must
            // stay inactive.
            game.Do(() => BloodHudNGUIController.Instance!.Open());
            Assert.Equal(bleeds, game.Ask(() => BloodHudNGUIController.Instance!.Root.IsActive));
        }
    }

    [Fact]
    public void A_new_quality_waits_for_the_restart_that_the_player_agrees_to()
    {
        using GameDriver game = OpenTab("SettingsTab");
        game.Click("Quality/High");
        game.Click("RestartPrompt/Cancel");
        // Cancelling must leave the stored level alone and also put the toggle back to low.
        Assert.Equal(0, game.Ask(() => (int)RpgData.QualityLevel));
        Assert.True(game.Ask(() => Stage.Find<QualityNGUIToggleGroup>()!.low.IsOn));

        game.Click("Quality/High");
        game.Click("RestartPrompt/Restart");
        // The old player must be gone first, or WaitForPlayer could be satisfied by the one from
        // before the restart.
        game.WaitUntil(() => RpgPlayerController.Instance is null);
        game.WaitForPlayer();
        Assert.Equal(2, game.Ask(() => App.QualityLevel));
    }

    [Fact]
    public void The_older_screen_in_the_sandbox_shows_figures_and_sets_the_sex()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In("Sandbox"));
        game.Click("SpeciesPage/Inspect");
        game.Step();
        Assert.Equal("Sarvoki\n100\n10\n5%\n9", game.TextOf("Figures"));
        game.Click("OptionsTab");
        game.Click("Choices/Girl");
        Assert.False(game.Ask(() => RpgData.IsPlayerBoy));
    }

    /// <summary>
    /// Leaves the character window open on the given tab; prepare is handed on to StartPlaying.
    /// </summary>
    private static GameDriver OpenTab(string tab, Action? prepare = null)
    {
        GameDriver game = GameDriver.StartPlaying(prepare);
        game.Tap(Key.C);
        game.Click(tab);
        return game;
    }

    /// <summary>The keys of the coats whose materials the two models really have on.</summary>
    private static (string Menu, string World) Coats(GameDriver game) =>
        game.Ask(() => (KeyOn(GeneralActions.Instance!.PlayerMenuGO!), KeyOn(RpgPlayerController.Instance!.Owner)));

    private static string KeyOn(SceneObject wearer)
    {
        // Matches the material by identity with the configured coats. Single throws when none or
        // several match, so an unknown material fails the test.
        var changer = wearer.Get<AbstractSkinChanger>();
        Material worn = changer.MeshRenderer!.MaterialAt(0);
        return SkinsConfig
            .SkinInfo(changer.SkinType)
            .Single(skin => skin.Data.Materials.Materials_Real == worn)
            .SkinKey;
    }

    private static void Slide(GameDriver game, string setting, float pixelsFromMiddle)
    {
        // Starts from the slider's middle wherever the handle stands, so results do not depend on
        // the earlier setting.
        Vector2 middle = game.Reach($"{setting}/Slider");
        game.Drag(middle, middle + new Vector2(pixelsFromMiddle, 0f));
    }

    private static float TurnWith(GameDriver game, float sensitivity)
    {
        Slide(game, "Sensitivity", sensitivity);
        // The window has to close before the keys can steer the animal; it is reopened on the same
        // tab below, so calls can follow one another.
        game.Tap(Key.Escape);
        float before = game.PlayerHeading;
        game.Hold(Key.W);
        game.Hold(Key.D, 0.6f);
        game.Release(Key.W);
        // DeltaAngle copes with the wrap at 360: from 350 to 20 is a turn of 30, not -330.
        float turned = Calc.DeltaAngle(before, game.PlayerHeading);
        game.Tap(Key.C);
        game.Click("SettingsTab");
        return turned;
    }
}
