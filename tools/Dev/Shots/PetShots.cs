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
        game.Wait(0.5f);
        studio.Take(game, "window");
        game.Click("Dragon/Hatch");
        game.Wait(1.8f);
        studio.Take(game, "egg");
        game.Wait(1.8f);
        studio.Take(game, "hatching");
        game.Wait(3f);
        studio.Take(game, "hatched");
        game.Click("Hatching/Ok");
        game.Wait(0.4f);
        game.Click("Dragon/Summon");
        game.Tap(Key.Escape);
        game.Wait(1.5f);
        studio.Take(game, "flying");
    }
}
