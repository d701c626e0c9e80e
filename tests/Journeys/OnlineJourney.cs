using Sarvoki.Server;

namespace Sarvoki.Tests;

public sealed class OnlineJourney
{
    [Fact]
    public void TwoPlayersMeetInOneRoomAndOneWhoDropsOutFindsTheWayBack()
    {
        using GameDriver ann = GameDriver.Start(GameOptions.In(SceneNames.Start) with { Language = "ru" });
        ann.Click("Online");
        ann.Wait(0.5f);
        Assert.Empty(ann.FindTextFaults());
        ann.Click("SunClaw");
        ann.WaitForRoom();
        Assert.Equal(1, ann.Ask(() => RpgData.ClanId));

        using GameDriver bob = GameDriver.StartOnline(new GameOptions { Alongside = ann });
        string room = ann.Ask(() => Rooms.RoomName);
        Assert.Equal(room, bob.Ask(() => Rooms.RoomName));
        Assert.Equal((2, 2), (Avatars(ann), Avatars(bob)));
        Assert.Equal(ann.Ask(() => RpgData.PlayerRawName), bob.Ask(() => Rooms.Members[0].Name));

        ann.CutConnection();
        ann.WaitForWidget("Reconnect");
        Assert.Equal(1, Avatars(bob));
        Assert.True(bob.Ask(() => MultiplayerUtils.IsMultiplayerMaster()));

        ann.Click("Reconnect");
        ann.WaitForRoom();
        Assert.Equal(room, ann.Ask(() => Rooms.RoomName));
        Assert.Equal((2, 2), (Avatars(ann), Avatars(bob)));
    }

    [Fact]
    public void LeavingOnPurposeOffersNoWayBackAndARoomThatIsGoneIsReplaced()
    {
        using GameDriver game = GameDriver.StartOnline(new GameOptions { AllowedErrors = ["Failed to join room"] });
        game.Do(() =>
        {
            MultiplayerController.DisconnectedIntentionally = true;
            LoadingSceneController.LoadScene(CoreConfig.GameScene);
        });
        game.WaitForScene(SceneNames.Loading);
        game.WaitForScene(SceneNames.Game);
        Assert.False(game.Ask(() => Rooms.IsInRoom));
        game.Do(() => LoadingSceneController.LoadScene(CoreConfig.StartScene));
        game.WaitForWidget("Online");
        Assert.False(game.IsShowing("Reconnect"));

        game.GoOnline();
        Assert.Equal(1, game.Log.Count("Trying to join random room"));
        string room = game.Ask(() => Rooms.RoomName);

        game.CutConnection();
        game.WaitForWidget("Reconnect");
        game.Click("Reconnect");
        game.WaitForRoom();
        Assert.NotEqual(room, game.Ask(() => Rooms.RoomName));
    }

    [Fact]
    public void EveryFailureOnTheWayLeavesAWindowThatCanBeClosed()
    {
        using var full = new TestServer(options => options with { Limits = new RoomLimits { ConcurrentUsers = 0 } });
        using GameDriver turnedAway = AtMenu(full.Address, "CCU limit reached.");
        turnedAway.Click("Online");
        CloseFailure(turnedAway, "MultServerOverloadKey");

        using GameDriver cutOff = AtMenu(TestServer.Unreachable, "Failed to connect: Unreachable");
        cutOff.Click("Online");
        CloseFailure(cutOff, "MultCantConnectKey");

        using GameDriver refused = AtMenu(null, "Failed to create a room");
        refused.Do(() => Rooms.Connect(MultiplayerController.ProductionGameVersion));
        refused.WaitUntil(() => Rooms.IsConnected);
        refused.Do(() =>
        {
            StartSceneMultiplayerNGUIController.Instance!.ShowConnecting();
            Rooms.CreateRoom(maxPlayers: 0);
        });
        Assert.False(refused.IsShowing("Close"));
        CloseFailure(refused, "MultCantConnectKey");
    }

    private static int Avatars(GameDriver game) =>
        game.Ask(() => Stage.FindAll<NetworkView>().Count(view => view.Owner.Tag == "Player"));

    private static GameDriver AtMenu(string? server, string error) =>
        GameDriver.Start(
            GameOptions.In(SceneNames.Start, () => RpgData.ClanId = 0) with
            {
                Server = server,
                AllowedErrors = [error, "Server ["],
            }
        );

    private static void CloseFailure(GameDriver game, string term)
    {
        game.WaitForWidget("Close");
        Assert.Equal(game.Ask(() => Localisation.Get(term)), game.TextOf("Status"));
        game.Click("Close");
        Assert.False(game.IsShowing("Status"));
    }
}
