/*
 * Follows the pet through one game, from the egg in the pets window to flight beside the player.
 * The pet is bred by a direct call, and the rest goes through the window's own buttons.
 */
namespace Sarvoki.Dev;

/// <summary>The flying pet, from its window to its flight.</summary>
internal static class PetShots
{
    [Shot]
    private static void Pets(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, () => RpgData.CoinsAmount = 7200));
        game.WaitForPlayer();
        game.Do(() => PetController.I!.BreedPet(0));
        game.Click("PetsButton");
        studio.TakeAfter(game, 0.5f, "window");
        game.Click("Dragon/Hatch");
        // The hatching runs on between pictures, which fall 1.8, 3.6 and 6.6 seconds after the
        // click.
        studio.TakeAfter(game, 1.8f, "egg");
        studio.TakeAfter(game, 1.8f, "hatching");
        studio.TakeAfter(game, 3f, "hatched");
        game.Click("Hatching/Ok");
        game.Wait(0.4f);
        game.Click("Dragon/Summon");
        game.Tap(Key.Escape);
        studio.TakeAfter(game, 1.5f, "flying");
    }
}
