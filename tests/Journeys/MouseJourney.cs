namespace Sarvoki.Tests;

/// <summary>
/// The first hour by the mouse alone, at a person's pace: from an empty data folder through the tutorial to the mate,
/// the den, a built piece of decor and the first cub. Every click lands where its control is drawn, every way is found by where the camera
/// shows the goal, and no decision follows another sooner than a person's reaction.
/// </summary>
public sealed class MouseJourney
{
    // Seen this near, in metres in front of the camera, a thing is within a bite, or a word, of the animal.
    private const float NearAtHand = 5.5f;

    private static RpgPlayerController Player => RpgPlayerController.Instance!;

    [Fact]
    public void From_an_empty_folder_to_the_mate_a_built_decor_piece_and_the_first_cub_by_the_mouse() =>
        GameDriver.Play(
            new GameOptions(),
            game =>
            {
                game.WaitForScene(SceneNames.Tutorial);
                Tutorial(game);
                game.WaitForScene(SceneNames.Game);
                game.WaitForPlayer();
                Assert.True(RpgData.IsGameTutorialEnded);
                FindTheMate(game);
                EarnByAVisit(game);
                game.ClickSeen("Dock/GoHome");
                game.WaitForScene(SceneNames.Home);
                game.WaitForPlayer();
                Assert.True(RpgData.FindMate);
                BuildFlowers(game);
                HaveACub(game);
            }
        );

    private static void BuildFlowers(GameDriver game)
    {
        // The elder's dialogs of the den follow each other with short pauses.
        for (int pauses = 0; pauses < 3; pauses++)
        {
            game.Wait(2.5f);
            ClearTheWay(game);
        }
        SceneObject spot = Stage.FindByName("Decor")!.FindChild("Flowers")!.FindChild("Offer")!;
        game.WalkToSeen(() => spot.Position, _ => game.IsSeen("DecorPrompt"), seconds: 90f);
        game.ClickSeen("DecorPrompt");
        game.ClickSeen("Buy");
        ClearTheWay(game);
        ElementToBuy flowers = BuyableObjectsController.Instance!.ElementsToBuy.Find(e =>
            e.buaybleObjName == "Flowers"
        )!;
        // A minute of building, which a person spends looking round the den.
        game.WaitUntil(() => flowers.Model.ActiveSelf, seconds: 75f);
    }

    // An hour of hunting by the mouse pays for the flowers but not yet for a cub; the coins button offers the rest.
    private static void EarnByAVisit(GameDriver game)
    {
        int before = RpgData.CoinsAmount;
        // The family's drawer, still out from the search for the mate, lies over the coins button.
        if (game.IsSeen("HideFamily"))
            game.ClickSeen("HideFamily");
        game.ClickSeen("ExtraCoinsButton");
        game.WaitForOutside(() => game.IsShowing("Pages"));
        game.ClickSeen("Pages/Fb/Visit");
        game.WaitUntil(() => RpgData.CoinsAmount > before, seconds: 5f);
        ClearTheWay(game);
        if (game.IsShowing("ExtraCoins/Close"))
            game.ClickSeen("ExtraCoins/Close");
        Assert.True(
            RpgData.CoinsAmount >= RpgData.PriceForCub + 100,
            $"{RpgData.CoinsAmount} coins pay for too little"
        );
    }

    private static void HaveACub(GameDriver game)
    {
        ClearTheWay(game);
        if (!game.IsSeen("Breed"))
            game.ClickSeen("ShowFamily");
        game.ClickSeen("Breed");
        game.ClickSeen("CubName");
        game.Type("Mango");
        game.ClickSeen("Sexes/Girl");
        game.ClickSeen("BreedWindow/Buy");
        // The love scene, which a person watches to its end.
        game.WaitUntil(() => CubSystem.GetCubIds().Length == 1, seconds: 40f);
        game.Wait(2f);
        ClearTheWay(game);
        Assert.Equal("Mango", CubSystem.GetCubeById(CubSystem.GetCubIds()[0]).cubName);
    }

    private static void FindTheMate(GameDriver game)
    {
        ClearTheWay(game);
        game.ClickSeen("ShowFamily");
        game.ClickSeen("Breed");
        game.ClickSeen("FindMate/Ok");
        ClearTheWay(game);
        SceneObject mate = GameFamilySpawner.Instance!.mate!;
        game.ClickSeen("Cluster/Run");
        game.WalkToSeen(() => mate.Position, _ => RpgData.FindMate, seconds: 120f);
        ClearTheWay(game);
    }

    // What a person closes without a second thought: a dialog of the elder, a popup or a reward window.
    private static void ClearTheWay(GameDriver game)
    {
        for (int closes = 0; closes < 8; closes++)
        {
            game.Think();
            if (game.IsShowing("Speech/Next"))
                ReadDialog(game);
            else if (Ui.IsModalShowing && FirstShowing(game, "Close", "Ok", "Claim", "Collect") is { } button)
                game.ClickSeen(button);
            else
                return;
        }
    }

    private static string? FirstShowing(GameDriver game, params string[] names) => Array.Find(names, game.IsShowing);

    private static void Tutorial(GameDriver game)
    {
        ReadDialog(game);
        game.ClickSeen("Name/Input");
        game.Type("Ashanti");
        game.ClickSeen("Name/Female");
        game.ClickSeen("Name/Ok");
        ReadDialog(game);

        game.WaitForWidget("Overlays/Joystick");
        game.Think();
        game.TiltStick(new Vector2(0f, 1f));
        game.Wait(1f);
        game.LetGoOfStick();
        game.ClickSeen("Cluster/Run");
        SceneObject stone = Stage.FindByName("Goal")!;
        game.WalkToSeen(() => stone.Position, _ => game.IsShowing("Overlays/QuestShow"));

        game.ClickSeen("QuestTracker/ShowQuests");
        game.ClickSeen("Queue/List/Quest");
        game.ClickSeen("QuestHelp/Ok");
        ReadDialog(game);

        game.WaitForWidget("Overlays/Attack");
        game.ClickSeen("Cluster/Attack");
        game.Think();
        MobAi warthog = Stage.FindAll<MobAi>().Single();
        for (int bites = 0; !warthog.LS.isDead(); bites++)
        {
            Assert.True(bites < 60, "The warthog never falls");
            if (game.IsShowing("Revival/Revive"))
                GetUpRightHere(game);
            game.WalkToSeen(
                () => warthog.Owner.Position,
                seen => seen.Z < NearAtHand || warthog.LS.isDead() || game.IsShowing("Revival/Revive")
            );
            if (!warthog.LS.isDead() && !game.IsShowing("Revival/Revive"))
                game.ClickSeen("Cluster/Attack");
        }

        // A person does what the hint says once it shows.
        game.WaitForWidget("Overlays/Claim");
        game.ClickSeen("QuestTracker/Sheet");
        // The portrait opens the window before its hint shows, and the lesson counts it.
        game.ClickSeen("PlayerBar/Portrait");
        game.WaitForWidget("Overlays/StatsAdd");
        game.ClickSeen("Vitality/Add");
        Assert.Equal("1", game.TextOf("Vitality/Points"));
        game.WaitForWidget("Overlays/StatsClose");
        game.ClickSeen("Character/Close");
        ReadDialog(game);
        game.ClickSeen("Way/Out");
    }

    // The warthog may win a fight that a person clicks through; the revival brings the cat back where it fell.
    private static void GetUpRightHere(GameDriver game)
    {
        Vector3 fallen = Player.Owner.Position;
        game.ClickSeen("Revival/Revive");
        game.ClickSeen("AdvertSheet/Collect", seconds: 40f);
        game.WaitUntil(() => !Player.LS.isDead() && !game.IsShowing("Blackout"));
        Assert.Equal(SceneNames.Tutorial, Stage.ActiveScene.Name);
        Assert.True(Vector3.Distance(fallen, Player.Owner.Position) < 1f, "The cat gets up where it fell");
    }

    private static void ReadDialog(GameDriver game)
    {
        game.WaitForWidget("Speech/Next");
        for (int clicks = 0; game.IsShowing("Speech/Next"); clicks++)
        {
            Assert.True(clicks < 12, "The dialog does not end");
            // A person reads the phrase before going on.
            game.Wait(1f);
            if (game.IsShowing("Speech/Next"))
                game.ClickSeen("Speech/Next");
        }
    }
}
