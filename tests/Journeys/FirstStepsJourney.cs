using static Sarvoki.Tests.Hunt;

namespace Sarvoki.Tests;

/// <summary>A new player's first minutes, played by the keys as the quests ask, with no purchase.</summary>
public sealed class FirstStepsJourney
{
    private const double GiveUpMinutes = 30;
    private const float EatingSeconds = 3f;

    [Fact]
    public void A_brisk_new_player_reaches_level_three_in_minutes_and_can_pay_for_a_cub_within_twenty() =>
        GameDriver.Play(
            GameOptions.In(SceneNames.Game),
            game =>
            {
                game.WaitForPlayer();
                double? levelThree = null,
                    firstCub = null;
                while (firstCub is null && game.TimePlayed.TotalMinutes < GiveUpMinutes)
                {
                    DoTheOpenQuest(game);
                    ClaimWhatIsDone(game);
                    if (levelThree is null && Player.RPGSYS.CurrentLevel >= 3)
                        levelThree = game.TimePlayed.TotalMinutes;
                    if (RpgData.CoinsAmount >= RpgData.PriceForCub)
                        firstCub = game.TimePlayed.TotalMinutes;
                }
                // This player knows where every animal is and reads nothing, so a new one takes longer.
                Assert.InRange(levelThree ?? GiveUpMinutes, 1.5, 10);
                Assert.InRange(firstCub ?? GiveUpMinutes, 6, 20);
            }
        );

    private static void DoTheOpenQuest(GameDriver game)
    {
        Errand errand = Errand.Next();
        if (errand.IsDrink)
            Drink(game);
        else if (errand.Site is { } site)
            Travel(game, site);
        else if (errand.Prey is { } prey)
            HuntAndEat(game, prey);
    }

    private static void HuntAndEat(GameDriver game, MobAi prey)
    {
        for (int tries = 0; !prey.LS.isDead() && !Player.LS.isDead() && !Errand.IsGivenUp(prey) && tries < 600; tries++)
        {
            Dismiss(game);
            if (DistanceTo(prey) <= Player.STATS.hitDistance)
                game.Tap(Key.F);
            else if (!Travel(game, prey.Owner.Position, within: 2f))
                Errand.CouldNotReach(prey);
        }
        if (!prey.LS.isDead() || RpgData.MeatCount >= RpgData.MeatCountMax)
            return;
        game.Wait(1.5f);
        Travel(game, prey.Owner.Position, within: 1.5f);
        if (!game.IsShowing("Eat"))
            return;
        game.Hold(Key.E, EatingSeconds);
    }

    private static void Drink(GameDriver game)
    {
        // From the south, so that the last steps face the water.
        Travel(game, Errand.ByTheWaterhole);
        Travel(game, Errand.ByTheWaterhole + Vectors.Forward * 2f, within: 0.5f);
        game.Hold(Key.W);
        game.WaitUntil(() => DrinkNGUIController.Instance!.Root.IsActive, seconds: 10f);
        game.Release(Key.W);
        game.Hold(Key.E, 2.2f);
    }

    /// <summary>
    /// Walks by the keys, and answers whether it got there; a player who is stuck backs off and turns to something
    /// else, as a real one would.
    /// </summary>
    private static bool Travel(GameDriver game, Vector3 place, float within = 1.5f)
    {
        Dismiss(game);
        try
        {
            game.SteerTo(place.X, place.Z, within, seconds: 20f);
            return true;
        }
        catch (DriverException)
        {
            game.Hold(Key.S, 1f);
            return false;
        }
    }

    private static void ClaimWhatIsDone(GameDriver game)
    {
        Dismiss(game);
        foreach (
            (string path, _) in game.Clickables()
                .Where(clickable => clickable.Path.EndsWith("/Claim", StringComparison.Ordinal))
        )
        {
            game.Click(path);
            game.Wait(0.5f);
            Dismiss(game);
        }
    }

    /// <summary>Takes away whatever window came up: a reward, a badge, an offer.</summary>
    private static void Dismiss(GameDriver game)
    {
        for (int tries = 0; Ui.IsModalShowing && tries < 5; tries++)
        {
            game.Tap(Key.Escape);
            game.Wait(0.3f);
        }
    }
}
