using Assets.Scripts.ViewDto;

namespace Sarvoki.Tests;

public sealed class SocialViewTests
{
    [Fact]
    public void The_social_views_show_their_records_and_call_back_with_the_ids_chosen()
    {
        using GameDriver game = GameDriver.Start(GameOptions.In(SceneNames.Sandbox));
        game.Click("SocialButton/Open");

        // The friends list: choosing a friend opens the panel, whose buttons call back with that friend's id.
        game.Click("Friends/Items/kito");
        Assert.Equal("Kito", game.TextOf("Info/Name"));
        game.Click("Info/Remove");
        Assert.False(game.IsShowing("Friends/Items/kito"));
        Assert.True(game.IsShowing("Friends/Items/zuri"));

        // The players online: level with its caption, unread mark, updates and removals by id.
        game.Click("OnlineTab");
        Assert.Equal("Level: 12", game.TextOf("Online/Items/zuri/Level"));
        Assert.True(game.IsShowing("Online/Items/zuri/Unread"));
        Assert.False(game.IsShowing("Online/Items/nia/Unread"));
        game.Do(() =>
        {
            PlayersOnlineView online = Stage.Find<PlayersOnlineView>()!;
            online.UpdatePlayer(
                new PlayerDto
                {
                    playerId = "nia",
                    playerName = "Nia",
                    level = 4,
                    unreadMessages = 1,
                }
            );
            online.RemovePlayer(new PlayerDto { playerId = "baraka" });
            online.AddPlayer(
                new PlayerDto
                {
                    playerId = "juma",
                    playerName = "Juma",
                    level = 1,
                    clanId = -1,
                }
            );
        });
        game.Step(2);
        Assert.Equal("Level: 4", game.TextOf("Online/Items/nia/Level"));
        Assert.True(game.IsShowing("Online/Items/nia/Unread"));
        Assert.False(game.IsShowing("Online/Items/baraka"));
        Assert.False(game.IsShowing("Online/Items/juma/Clan"));

        // The profile greys the buttons it has no action for, and a new record replaces the old actions.
        game.Click("Online/Items/zuri");
        Assert.Equal(("Zuri", "Level: 12"), (game.TextOf("Who/Facts/Name"), game.TextOf("Who/Facts/Level")));
        Assert.Equal(
            [false, true, true, false, false, false, false],
            game.Ask(() => ProfileButtons().Select(button => button.Enabled).ToArray())
        );
        int calls = 0;
        game.Do(() =>
        {
            Stage
                .Find<PlayerProfileView>()!
                .Init(new PlayerProfileViewDto { playerName = "Eve", OnAddFriend = () => calls++ });
            foreach (Button button in ProfileButtons())
                button.Clicked.Raise();
        });
        Assert.Equal((1, "Level: 0"), (calls, game.TextOf("Who/Facts/Level")));

        // The private chat: its caption names the friend, and the sent text comes back to the sender.
        game.Click("Actions/AddFriend");
        game.Click("ChatTab");
        Assert.Equal("Chat with Zuri", game.TextOf("Chat/With"));
        game.TypeInto("Chat/Typing/Input", "See you at the lake");
        game.Tap(Key.Enter);
        game.Step(2);
        Assert.EndsWith("Tau\nSee you at the lake", game.TextOf("Chat/Lines"));
        Assert.Equal("", game.TextOf("Chat/Typing/Input"));

        static IEnumerable<Button> ProfileButtons() =>
            Stage.Find<PlayerProfileView>()!.Owner.GetAllInChildren<Button>(includeInactive: true);
    }
}
