/*
 * Photographs chat and social screens. Chat runs two online games side by side, with the friend's
 * words and the player's reply passing between them, while pictures are taken from the player's
 * game alone. SocialViews needs one game, in the sandbox scene. Both scripts go on from the screen
 * the previous step left.
 */
namespace Sarvoki.Dev;

internal static class ChatShots
{
    [Shot]
    private static void Chat(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In(SceneNames.Start, () => RpgData.CoinsAmount = 700));
        // Goes online before the friend's game is started alongside it.
        game.GoOnline();
        using GameDriver friend = GameDriver.StartOnline(
            new GameOptions
            {
                Alongside = game,
                Prepare = () =>
                {
                    (RpgData.PlayerName, RpgData.ClanId) = ("Zuri", PlayerUtils.SunClaw);
                    ChatIconUIController.CurrentIconId = 4;
                },
            }
        );
        // The id is read in the friend's game and used to find the same avatar in the player's, so
        // it must be known to both.
        int friendsAvatar = friend.Ask(() => RpgPlayerController.Instance!.View.Id);
        game.TeleportToView(friendsAvatar, 4f, bearing: 160f);
        friend.Tap(Key.T);
        friend.TypeInto("Typing/Input", "Over here, by the big rhino!");
        friend.Tap(Key.Enter);
        friend.Click("Window/Header/Close");
        // The wait gives the message time to reach the other game and be shown.
        studio.TakeAfter(game, 1f, "bubble");

        game.Tap(Key.T);
        game.TypeInto("Typing/Input", "On my way: save me the shade.");
        game.Tap(Key.Enter);
        studio.TakeAfter(game, 0.6f, "window");

        game.Click("Header/Icon");
        game.Wait(0.5f);
        game.Click("Icon6");
        studio.TakeAfter(game, 0.4f, "icons");
        // The icon list is closed first, then the chat window, before the emotions are opened by
        // key.
        game.Click("ChatIcons/Close");
        game.Click("Window/Header/Close");

        game.Tap(Key.Y);
        studio.TakeAfter(game, 1f, "emotions");
        game.Click("Faces/Laughing");
        studio.TakeAfter(game, 0.4f, "emotion");
    }

    [Shot]
    private static void SocialViews(Studio studio)
    {
        using GameDriver game = studio.Start(GameOptions.In("Sandbox"));
        game.Wait(0.5f);
        game.Click("SocialButton/Open");
        game.Wait(0.5f);
        game.Click("Friends/Items/zuri");
        studio.TakeAfter(game, 0.3f, "friends");
        game.Click("OnlineTab");
        studio.TakeAfter(game, 0.3f, "online");
        game.Click("Online/Items/baraka");
        studio.TakeAfter(game, 0.3f, "profile");
        // Leaves the profile opened above for a chat with that same friend.
        game.Click("Actions/StartChat");
        game.TypeInto("Chat/Typing/Input", "On my way!");
        game.Tap(Key.Enter);
        studio.TakeAfter(game, 0.3f, "chat");
    }
}
