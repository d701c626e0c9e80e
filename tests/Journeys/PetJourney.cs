/*
 * Takes one player through buying, hatching, summoning, swapping and sending away pets, with
 * restarts between to show that the choice is kept. The steps build on each other: the coins left,
 * the pets hatched and the pet summoned carry over to the next step. Pets reads the stage afresh
 * at each use, so it is called inside Do or Ask.
 */
namespace Sarvoki.Tests;

public sealed class PetJourney
{
    private const int OwlPrice = 2000;

    private static List<DecorPetAi> Pets => Stage.FindAll<DecorPetAi>();

    /// <summary>
    /// Model numbers run against the ids: the owl, id 1, wears Pet2, and the bee, id 0, wears Pet3.
    /// </summary>
    private static bool Wears(DecorPetAi pet, int id) =>
        pet.Owner.GetInChildren<ModelView>()!.Model == Resources.Require<Model>($"Models/Animals/Pet{3 - id}");

    [Fact]
    public void A_pet_bought_with_its_exact_price_hatches_follows_and_is_the_only_one()
    {
        using GameDriver game = GameDriver.StartPlaying(() => RpgData.CoinsAmount = OwlPrice);
        game.Click("PetsButton");
        game.Click("Owl/Hatch");
        Assert.Equal(0, game.Ask(() => RpgData.CoinsAmount));
        // Brackets the hatching time: no Ok after 5.8 seconds, but one by 6.2.
        game.Wait(5.8f);
        Assert.False(game.IsShowing("Hatching/Ok"));
        game.Wait(0.4f);
        game.Click("Hatching/Ok");

        // The owl took the last coin, so this purchase must fail and leave the dragon still to be
        // hatched.
        game.Click("Dragon/Hatch");
        game.WaitForWidget("OutOfMoney/Close");
        game.Click("OutOfMoney/Close");
        Assert.True(game.IsShowing("Dragon/Hatch"));

        game.Click("Owl/Summon");
        Assert.True(game.IsShowing("Owl/SendAway"));
        game.Tap(Key.Escape);
        game.Do(() => Assert.Single(Pets));
        FollowsThePlayer(game);

        // The player's animal and the summoning both ask for the pet; only one may come.
        game.Restart();
        game.WaitForPlayer();
        game.Wait(1f);
        game.Do(() =>
        {
            Assert.True(Wears(Assert.Single(Pets), 1));
            // A skin of -1 must leave the present pet as it is.
            PetController.I!.SetSkin(-1);
            Assert.True(Wears(Pets[0], 1));
            RpgData.CoinsAmount = 800;
        });

        game.Click("PetsButton");
        game.Click("Bee/Hatch");
        game.Wait(6f);
        game.Click("Hatching/Ok");
        game.Click("Bee/Summon");
        Assert.False(game.IsShowing("Owl/SendAway"));
        game.Do(() => Assert.True(Wears(Assert.Single(Pets), 0)));

        game.Click("Bee/SendAway");
        // The pet is gone only after a further step of the game.
        game.Step();
        game.Do(() => Assert.Empty(Pets));
        game.Restart();
        game.WaitForPlayer();
        game.Wait(1f);
        game.Do(() => Assert.Empty(Pets));
    }

    // A pet left far behind flies after its owner, and settles within its stroll radius.
    private static void FollowsThePlayer(GameDriver game)
    {
        Vector3 start = game.PlayerPosition;
        game.Teleport(start.X + 30f, start.Z);
        game.Wait(8f);
        float apart = game.Ask(() =>
            Vector3.Distance(Pets[0].Owner.Position.Flat(), RpgPlayerController.Instance!.Owner.Position.Flat())
        );
        Assert.InRange(apart, 0f, 6f);
    }
}
