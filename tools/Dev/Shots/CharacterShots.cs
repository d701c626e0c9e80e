/*
 * Photographs the character screens by driving a game through its keys and widgets. The long
 * script is one session: each picture starts from what the last clicks left open, so steps cannot
 * be reordered freely. State is prepared before the scene starts, or set inside the running game
 * through Do.
 */
namespace Sarvoki.Dev;

internal static class CharacterShots
{
    [Shot]
    private static void Character(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Game, Prepare));
        game.WaitForPlayer();
        // Runs after WaitForPlayer, because Instance must exist.
        game.Do(() => RpgPlayerController.Instance!.RPGSYS.IncXp(60));
        game.Tap(Key.C);
        Take("stats", "Vitality/Add");
        game.Click("Rename");
        Take("rename", "RenameWindow/Confirm");
        // Closes the rename window before the tabs behind it are used.
        game.Click("RenameWindow/Close");
        // Prepare adds skin_5 to neither the storage nor the new coats, unlike skin_2 and skin_4.
        Take("coats", "CoatsTab", "skin_5");
        Take("animals", "AnimalsTab");
        Take("zebra", "Catalogue/Zebra");
        Take("badges", "BadgesTab");
        Take("settings", "SettingsTab");
        Take("restart", "Quality/Mid");

        // Clicks in the given order, then waits 0.6 seconds so the picture shows the result.
        void Take(string detail, params string[] clicks)
        {
            foreach (string widget in clicks)
                game.Click(widget);
            studio.TakeAfter(game, 0.6f, detail);
        }
    }

    [Shot]
    private static void CharacterOfCub(Studio studio)
    {
        using GameDriver game = studio.Start(
            GameOptions.In(
                SceneNames.Game,
                () =>
                {
                    (RpgData.FindMate, RpgData.CoinsAmount) = (true, 640);
                    // The cub must be there before OpenCubDetails is called below.
                    CubSystem.AddCub("Zuri", isBoy: false);
                }
            )
        );
        game.WaitForPlayer();
        game.OpenCubDetails();
        game.Click("CubCoats/skin_4");
        studio.TakeAfter(game, 0.6f);
    }

    [Shot]
    private static void CharacterOlderScreen(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In("Sandbox"));
        game.Click("SpeciesPage/Inspect");
        studio.TakeAfter(game, 1f);
    }

    private static void Prepare()
    {
        RpgData.PlayerName = "Amara";
        RpgData.AddCoins(1240);
        SkinManager.AddToStorage(RpgData.PlayerID, "skin_2");
        SkinManager.AddToNew(RpgData.PlayerID, "skin_4");
    }
}
