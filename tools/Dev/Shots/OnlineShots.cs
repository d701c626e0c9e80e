/*
 * Walks through online play: choosing a clan, waiting, failing and losing the connection, then a
 * boss hunt by two players. The first shot steers the connection by pausing Rooms and cutting the
 * line. The second runs two games side by side, where the friend joins the first game's room and
 * pictures are taken from the first.
 */
namespace Sarvoki.Dev;

internal static class OnlineShots
{
    [Shot]
    private static void Online(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Start));
        game.Click("Online");
        studio.TakeAfter(game, 0.5f, "clans");

        // Held back, the server's answer leaves the status window standing.
        game.Do(() =>
        {
            SelectClanWindowNGUIController.Instance!.SelectClan(PlayerUtils.SunClaw);
            Rooms.IsPaused = true;
        });
        studio.TakeAfter(game, 0.5f, "connecting");
        game.Do(() => StartSceneMultiplayerNGUIController.Instance!.ShowCantConnect());
        // One step lets the game bring the message up before the picture.
        game.Step();
        studio.Take(game, "failed");

        // The connection must be let through again first, or the wait for the room would never
        // end.
        game.Do(() => Rooms.IsPaused = false);
        game.WaitForRoom();
        game.CutConnection();
        game.WaitForWidget("Reconnect");
        studio.TakeAfter(game, 1f, "reconnect");
    }

    [Shot]
    private static void OnlineBoss(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Start));
        game.GoOnline();
        using GameDriver friend = GameDriver.StartOnline(
            new GameOptions
            {
                Alongside = game,
                Prepare = () =>
                {
                    (RpgData.PlayerName, RpgData.ClanId) = ("Zuri", PlayerUtils.SunClaw);
                    LocalStorage.SetInt(RpgSystem.LevelKey + RpgData.PlayerID, 12);
                    SkinManager.SetLastSkinById(RpgData.PlayerID, "skin_7");
                },
            }
        );
        // The boss is passed on by its network id, because each game has its own object for it and
        // only the id means the same in both.
        int boss = game.Ask(() => Stage.FindByTag(MobAi.BossTag)!.Get<NetworkView>().Id);
        // The bearings lie 60 degrees apart, so the hunters stand side by side at the boss without
        // overlapping.
        friend.TeleportToView(boss, 4.2f, bearing: 105f);
        game.TeleportToView(boss, 4.4f, bearing: 165f);
        // The hunters strike in turn, twice each, and each waits in its own game after its blow.
        foreach (GameDriver hunter in new[] { friend, game, friend, game })
        {
            hunter.Tap(Key.F);
            hunter.Wait(0.7f);
        }
        friend.Tap(Key.F);
        friend.Tap(Key.T);
        friend.TypeInto("Typing/Input", "Left flank, now!");
        friend.Tap(Key.Enter);
        friend.Click("Window/Header/Close");
        studio.TakeAfter(game, 0.3f);

        game.Do(() =>
        {
            RpgPlayerController player = RpgPlayerController.Instance!;
            MobAi animal = Rooms.FindView(boss)!.Owner.Get<MobAi>();
            // One blow may not be enough, so the player's attack is repeated until the boss is
            // dead.
            while (animal.IsAlive)
                animal.GetDamage(player.GetCurrentAttack(), player.LS.Id);
        });
        studio.TakeAfter(game, 2.5f, "countdown");

        game.Do(() =>
        {
            // A blow that does not return true is simply struck again, so the loop ends only when
            // takeDamage reports true.
            while (!RpgPlayerController.Instance!.LS.takeDamage(int.MaxValue)) { }
        });
        studio.TakeAfter(game, 3f, "fallen");
    }
}
