/*
 * Plays one or two whole games against a room server: meeting in a room, dropping out, coming
 * back, being refused, and leaving a wait halfway. A second game is started with Alongside set to
 * the first, and the state inside a game is read with Ask and changed with Do. The failure tests
 * start through AtMenu and end in CloseFailure, which checks the message and closes the window.
 * Where a test gives the games an ApplicationId of its own, they do not run in step with the
 * server, so it waits with WaitForOutside, as GoOnlineInRealTime does.
 */
using System.Globalization;
using System.Text;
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
        // The way in stops here at the choice of a clan, and this choice sets ClanId to 1. Tests
        // that start with ClanId 0 reach the rooms without this click.
        ann.Click("SunClaw");
        ann.WaitForRoom();
        Assert.Equal(1, ann.Ask(() => RpgData.ClanId));

        using GameDriver bob = GameDriver.StartOnline(new GameOptions { Alongside = ann });
        string room = ann.Ask(() => Rooms.RoomName);
        Assert.Equal(room, bob.Ask(() => Rooms.RoomName));
        // Both games must hold both avatars, so a join that only one side noticed fails here.
        Assert.Equal((2, 2), (Avatars(ann), Avatars(bob)));
        Assert.Equal(ann.Ask(() => RpgData.PlayerRawName), bob.Ask(() => Rooms.Members[0].Name));

        // Bob stays behind as the master with one avatar left, which keeps the room alive. That is
        // why Ann can find the same room name again, and why both counts must return to two.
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
    public void TheGameMakesRoomsForSixPlayers()
    {
        using GameDriver game = GameDriver.StartOnline();
        (string server, string application, string room) = game.Ask(() =>
            (App.Addresses.Rooms, Rooms.Settings.ApplicationId, Rooms.RoomName)
        );
        List<TestClient> others = [];
        try
        {
            // The game itself takes one of the places, so clients 1 to 5 get in and client 6 is
            // turned away. The literal 6 below pins the limit: with MaxPlayers at 8, client 6
            // would get in where a refusal is expected, and the test would fail.
            for (int other = 1; other <= MultiplayerController.MaxPlayers; other++)
            {
                var client = new TestClient(
                    server,
                    $"Other{other}",
                    MultiplayerController.ProductionGameVersion,
                    application
                );
                // Listed before it first talks to the server, so the finally block disposes of it
                // even if a later step throws.
                others.Add(client);
                client.Link.CatchUp();
                // The client's number is in both tuples only so that a failed comparison shows
                // which client it was.
                Assert.Equal((other, other < 6), (other, client.TryEnter(new ToServer.Join($"Other{other}", room))));
            }
        }
        finally
        {
            others.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public void LeavingOnPurposeOffersNoWayBackAndARoomThatIsGoneIsReplaced()
    {
        using GameDriver game = GameDriver.StartOnline(new GameOptions { AllowedErrors = ["Failed to join room"] });
        game.Do(() =>
        {
            // Set before the scene changes, so that the loss of the room counts as the player's
            // own wish. Back at the menu the Reconnect button must then be missing.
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
        // No second game was there to hold the room while this one was cut off, so the old room
        // cannot be joined again. The failed join is the error allowed at the start, and the
        // player still ends up in a room, under another name.
        Assert.NotEqual(room, game.Ask(() => Rooms.RoomName));
    }

    [Fact]
    public void EveryFailureOnTheWayLeavesAWindowThatCanBeClosed()
    {
        // With no concurrent users allowed, even the first player is over the limit.
        using var full = new TestServer(options => options with { Limits = new RoomLimits { ConcurrentUsers = 0 } });
        using GameDriver turnedAway = AtMenu(full.Address, "CCU limit reached.");
        turnedAway.Click("Online");
        CloseFailure(turnedAway, "MultServerOverloadKey");

        using GameDriver cutOff = AtMenu(TestServer.Unreachable, "Failed to connect: Unreachable");
        cutOff.Click("Online");
        CloseFailure(cutOff, "MultCantConnectKey");

        using GameDriver refused = AtMenu(null, "Failed to create a room");
        refused.Do(() => Rooms.Connect(MultiplayerController.ProductionGameVersion));
        refused.WaitForOutside(() => Rooms.IsConnected);
        // The connection succeeds first, so the failure comes from the room request alone: a room
        // for zero players is refused. The connecting window is opened by hand because this path
        // does not go through the Online button.
        refused.Do(() =>
        {
            StartSceneMultiplayerNGUIController.Instance!.ShowConnecting();
            Rooms.CreateRoom(maxPlayers: 0);
        });
        // The window has no Close while the request is pending, so the one that CloseFailure waits
        // for can only come from the refusal.
        Assert.False(refused.IsShowing("Close"));
        CloseFailure(refused, "MultCantConnectKey");
    }

    [Fact]
    public void AFailedJoinIsRetriedFiveTimes()
    {
        using GameDriver game = AtMenu(null, "Failed to join room");
        game.Do(() => StartSceneMultiplayerNGUIController.Instance!.ShowConnecting());
        // Six passes, 0 to 5. The check at the top of the last pass comes after five failures and
        // still finds no Close, so those five were retried; the sixth failure ends the attempts.
        for (int failures = 0; failures <= 5; failures++)
        {
            Assert.False(game.IsShowing("Close"));
            // The failure is handed straight to the controller's handler, so the count does not
            // depend on a server refusing.
            game.Do(() => ((NetworkComponent)MultiplayerController.I!).OnJoinFailed());
            game.Step();
        }
        CloseFailure(game, "MultCantConnectKey");
    }

    [Fact]
    public void ANameTooLongForTheServerGoesOnlineCutToFitAndThePeersSeeItSo()
    {
        // The characters differ in width on purpose: "k" is one UTF-16 unit and one byte, while
        // the joined emoji is five units and eleven bytes. A cut made by units or bytes alone
        // would sooner or later split one of them.
        string[] characters = ["Ё", "ж", "山", "猫", "e\u0301", "\U0001F469\u200D\U0001F467", "k", " "];
        string longName = string.Concat(Enumerable.Range(0, 300).Select(i => characters[i % characters.Length]));
        using GameDriver ann = GameDriver.Start(GameOptions.In(SceneNames.Start, () => RpgData.PlayerName = longName));
        ann.GoOnline();
        using GameDriver bob = GameDriver.StartOnline(new GameOptions { Alongside = ann });

        string uid = ann.Ask(() => RpgData.PlayerUid);
        string raw = bob.Ask(() => Rooms.Members[0].Name);
        string seen = bob.Ask(() => Utils.GetUserNameFromRaw(raw));
        Assert.Equal(seen + "+" + uid, raw);
        int[] characterStarts = StringInfo.ParseCombiningCharacters(longName);
        // Finds how many whole characters were kept. The name starts at units 0, 1, 2, 3, 4, 6,
        // 11, so a cut to 6 units gives 5 characters, while a cut to 5 would part the "e" from its
        // accent and give -1. An empty name gives 0 and fails as well.
        int kept = Array.IndexOf(characterStarts, seen.Length);
        Assert.True(kept > 0, "The name is cut inside a character");
        Assert.StartsWith(seen, longName, StringComparison.Ordinal);
        Assert.InRange(Encoding.UTF8.GetByteCount(raw), 1, NetworkNames.LongestBytes);
        // One more whole character, with the uid still attached, must go over the byte limit;
        // otherwise the cut took more than it had to.
        string withOneMore = longName[..characterStarts[kept + 1]] + "+" + uid;
        Assert.True(Encoding.UTF8.GetByteCount(withOneMore) > NetworkNames.LongestBytes, "The name is cut too short");

        // On the screen it is shortened further, by whole characters too and with a sign of the cut: over the avatar
        // and atop one's own chat.
        string label = longName[..characterStarts[Utils.LongestShownName]] + "…";
        Assert.Equal(label, ann.Ask(() => ChatController.I!.playerName.Text));
        Assert.Contains(
            bob.Ask(() =>
                Stage
                    .FindAll<NetworkPlayerWorldUi>()
                    .SelectMany(ui => ui.Owner.Tree())
                    .Select(node => node.Find<Label>()?.Text)
            ),
            text => text == label
        );
        // Only what is sent and shown is shortened; the stored name stays whole.
        Assert.Equal(longName, ann.Ask(() => RpgData.PlayerName));
    }

    [Theory]
    [InlineData("connecting", "button")]
    [InlineData("connecting", "Esc")]
    [InlineData("looking for a room", "button")]
    [InlineData("looking for a room", "Esc")]
    [InlineData("reconnecting", "button")]
    [InlineData("reconnecting", "Esc")]
    public void EveryWaitForTheRoomsCanBeLeftAndTheWayInStillWorks(string wait, string way)
    {
        // Not in step with the server, which would answer every request within the frame that makes it.
        var settings = new RoomSettings { ApplicationId = $"{Guid.NewGuid():N}" };
        using GameDriver game = GameDriver.Start(
            GameOptions.In(SceneNames.Start, () => RpgData.ClanId = 0) with
            {
                Services = services => services.Set(settings),
            }
        );
        // Reconnect is offered only after a lost connection, so this case first needs a full visit
        // to a room.
        if (wait == "reconnecting")
        {
            GoOnlineInRealTime(game);
            game.CutConnection();
            game.WaitForWidget("Reconnect");
        }
        // The server's answer comes and is left unread, as if it never had: the game waits for it.
        game.Do(() =>
            new SceneObject("Deaf").Add<HoldAnswers>().When =
                wait == "looking for a room"
                    ? () => Rooms.IsConnected
                    : () => StartSceneMultiplayerNGUIController.Instance!.Root.IsActive
        );
        game.Click(wait == "reconnecting" ? "Reconnect" : "Online");

        // Reconnecting shows the same text as connecting; only the search for a room has its own.
        string term = game.Ask(() =>
            Localisation.Get(wait == "looking for a room" ? "MultFindingRoomKey" : "MultConnectingKey")
        );
        game.WaitForOutside(() => game.TextOf("Status") == term);
        // The same text two seconds later shows that the wait is really held, and is not just
        // passing by.
        game.Wait(2f);
        Assert.Equal(term, game.TextOf("Status"));
        Assert.False(game.IsShowing("Close"));
        if (way == "button")
            game.Click("Cancel");
        else
            game.Tap(Key.Escape);
        game.Wait(1f);

        Assert.False(game.IsShowing("Status"));
        Assert.Equal((SceneNames.Start, false), (game.SceneName, game.Ask(() => Rooms.IsConnected)));
        GoOnlineInRealTime(game);
    }

    [Fact]
    public void GamesThatDoNotWaitForTheServerMeetOverABadLineAndShareItsClock()
    {
        var settings = new RoomSettings { ApplicationId = $"{Guid.NewGuid():N}" };
        // Only Bob's address is replaced by this line; Ann reaches the server without it.
        using var line = new LossyProxy(TestServer.Shared.Address) { Loss = 0.05, DelayMilliseconds = 150 };
        GameOptions options = GameOptions.In(SceneNames.Start, () => RpgData.ClanId = 0);
        using GameDriver ann = GameDriver.Start(options with { Services = services => services.Set(settings) });
        using GameDriver bob = GameDriver.Start(
            options with
            {
                Alongside = ann,
                Services = services =>
                    services.Set(settings).Set(services.Get<Addresses>() with { Rooms = line.Address }),
            }
        );
        foreach (GameDriver game in new[] { ann, bob })
        {
            game.Click("Online");
            game.WaitForOutside(() => Stage.FindByName(LogicSceneLoader.AvatarName) is not null);
        }

        // The avatar's name finds Ann's own avatar in her game, but the view's id is what finds
        // the same avatar in Bob's.
        int view = ann.Ask(() => Stage.FindByName(LogicSceneLoader.AvatarName)!.Get<NetworkView>().Id);
        ann.Do(() => Rooms.FindView(view)!.Owner.Position = new Vector3(30f, 150f, 0f));
        bob.WaitForOutside(() => Rooms.FindView(view)?.Owner.Position.X is > 25f and < 35f);
        double annsTime = ann.Ask(() => Rooms.Time);
        bob.WaitForOutside(() => Rooms.Time > annsTime);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMarkerKeepsItsObjectInItsOwnModeOnly(bool isOnline) =>
        GameDriver.Play(
            new GameOptions { FirstScene = null, IsTutorialEnded = true },
            game =>
            {
                if (isOnline)
                    LoadingSceneController.LoadMultiplayerScene();
                (SceneObject online, SceneObject offline) = (new("Online"), new("Offline"));
                online.Add<DestroyIfNotMultiplayer>();
                offline.Add<DestroyIfMultiplayer>();
                // Read straight after the markers are added, with no frame between. Online, the
                // pair is (false, true): only the offline object goes.
                Assert.Equal((!isOnline, isOnline), (online.IsDoomed, offline.IsDoomed));
            }
        );

    /// <summary>Leaves what the server says unread from the moment its condition holds; once, for the next try is to go through.</summary>
    private sealed class HoldAnswers : NetworkComponent
    {
        public Func<bool>? When { get; set; }

        protected internal override void OnUpdate() => Check();

        /// <summary>
        /// Checked at the connection as well as on updates, so what follows the connection is held
        /// without waiting for the next update.
        /// </summary>
        protected internal override void OnConnected() => Check();

        private void Check()
        {
            // A null condition also returns here, which is how the holder rests once it has fired.
            if (When?.Invoke() != true)
                return;
            Rooms.IsPaused = true;
            When = null;
        }
    }

    private static void GoOnlineInRealTime(GameDriver game)
    {
        game.Click("Online");
        game.WaitForOutside(() => Stage.FindByName(LogicSceneLoader.AvatarName) is not null);
    }

    /// <summary>
    /// Counts a game's own avatar along with its peers', so two players in one room give 2 in
    /// either game. Networked objects with another tag are left out.
    /// </summary>
    private static int Avatars(GameDriver game) =>
        game.Ask(() => Stage.FindAll<NetworkView>().Count(view => view.Owner.Tag == "Player"));

    /// <summary>
    /// A null server still gives a game that can connect; an address sends it elsewhere. The given
    /// error is allowed in the log, since the test provokes it.
    /// </summary>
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
        // Compared before closing, while the text is still on the screen, and in the game's own
        // language.
        Assert.Equal(game.Ask(() => Localisation.Get(term)), game.TextOf("Status"));
        game.Click("Close");
        Assert.False(game.IsShowing("Status"));
    }
}
