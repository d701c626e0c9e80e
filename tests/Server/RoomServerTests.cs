/*
 * Follows rooms and their members through whole lifetimes: filling up, joining late, losing the
 * master, and the server stopping. Several clients act on one server, and what each is told, and
 * in which order, is compared with what the room should hold. Where the network matters, a client
 * connects through a LossyProxy that can drop, delay and record its datagrams. One test runs the
 * server as a separate process instead, and the last covers chat identity and separation between
 * rooms.
 */
using System.Text;
using Sarvoki.Server;

namespace Sarvoki.Tests;

public sealed class RoomServerTests : ServerTest
{
    [Fact]
    public void SixFillARoomTheSeventhGetsAnotherAndVersionsNeverMix()
    {
        // The clients enter one after another, so the first six share a room and the seventh has
        // to open another.
        TestClient[] clients = [.. Enumerable.Range(0, 7).Select(_ => Connect().Enter())];
        (string full, string other) = (clients[0].Room.Room, clients[6].Room.Room);

        Assert.All(clients[..6], client => Assert.Equal(full, client.Room.Room));
        Assert.NotEqual(full, other);
        Assert.False(Connect().TryEnter(new ToServer.Join("Late", full)));
        // Refused because the name is already taken by a living room.
        Assert.False(Connect().TryEnter(new ToServer.CreateRoom("Twin", other, 6)));
        Assert.False(Connect(version: "2").TryEnter(new ToServer.Join("Newer", other)));
        // A random join does not make a room when none fits, so failure here shows that the open
        // room of version 1 was not offered.
        Assert.False(Connect(version: "2").TryEnter(new ToServer.JoinRandom("Newer")));

        // The room's only member leaves and the room goes with it, so its name can no longer be
        // joined.
        clients[6].Send(new ToServer.Leave());
        Assert.False(Connect().TryEnter(new ToServer.Join("After the last", other)));
    }

    [Fact]
    public void ALateJoinerIsGivenWhatExistsAndNothingOfWhatHasGone()
    {
        TestClient master = Connect().Enter();
        TestClient leaver = Connect().Enter();
        (int kept, int gone, int leavers) = (master.Create(1, belongsToRoom: true), master.Create(2), leaver.Create(1));
        // Call 1 is buffered on the leaver's own object and goes with it. Call 2 is buffered on
        // the room's object and must outlast its sender.
        leaver.Send(
            CallOn(leavers, 1, CallTarget.AllBuffered),
            CallOn(kept, 2, CallTarget.AllBuffered),
            new ToServer.Leave()
        );
        // Call 3 goes with the destroyed object and call 4 is not buffered. Of the two streams and
        // the two scores only the later ones remain.
        master.Send(
            CallOn(gone, 3, CallTarget.AllBuffered),
            CallOn(kept, 4, CallTarget.All),
            new ToServer.Destroy(gone),
            new ToServer.Stream(kept, 1, []),
            new ToServer.Stream(kept, 2, []),
            new ToServer.SetProperty("score", WireWriter.Pack(1)),
            new ToServer.SetProperty("score", WireWriter.Pack(2))
        );

        TestClient late = Connect();
        late.Await<ToClient.Welcome>();
        // Joins by a plain message, so that the answers stay unread and their order can be checked
        // from the first one.
        late.Send(new ToServer.JoinRandom("Late"));
        // The order matters: properties come before the join itself, and the object before the
        // stream and the call that refer to it. Members are 1 and 3, since the leaver had id 2.
        Assert.Collection(
            late.News(),
            first => Assert.Equal([2], WireReader.Unpack(Assert.IsType<ToClient.PropertySet>(first).Value)),
            joined => Assert.Equal([1, 3], Assert.IsType<ToClient.Joined>(joined).Members.Select(member => member.Id)),
            created => Assert.Equal(kept, Assert.IsType<ToClient.Created>(created).Object.View),
            stream => Assert.Equal(2, Assert.IsType<ToClient.Stream>(stream).Time),
            call => Assert.Equal(2, NumberIn(Assert.IsType<ToClient.Call>(call)))
        );
    }

    [Fact]
    public void AMasterThatFallsSilentIsReplacedWhileAnIdleClientStaysAndItCanReturn()
    {
        // Only the master's traffic goes through this line, so cutting it silences nobody else.
        LossyProxy line = NewLine();
        TestClient master = Connect(line: line).Enter();
        (TestClient heir, TestClient third) = (Connect().Enter(), Connect().Enter());
        int animal = master.Create(1, belongsToRoom: true);

        // Loses every datagram, so the server has to notice the silence by itself.
        line.Loss = 1;
        // The heir entered before the third client and is the one who takes over. Neither has sent
        // anything in the meantime, so being idle does not count as being silent.
        Assert.Equal(new ToClient.MemberLeft(master.Id, heir.Id), third.Await<ToClient.MemberLeft>());
        heir.Send(new ToServer.Stream(animal, 1, []));
        // Only an owner's stream is relayed, so its arrival proves that the room's object has
        // passed to the heir.
        Assert.Equal(heir.Id, third.Await<ToClient.Stream>().Sender);
        Assert.Equal(DisconnectCause.TimedOut, master.Await<ToClient.Closed>().Cause);

        TestClient returned = Connect();
        Assert.True(returned.TryEnter(new ToServer.Join("Back", master.Room.Room)));
        // Coming back does not restore the old role: the heir stays master and the object keeps
        // its view.
        Assert.Equal(heir.Id, returned.Room.Master);
        Assert.Equal(animal, returned.Await<ToClient.Created>().Object.View);
    }

    [Fact]
    public void CallsArriveOnceAndInOrderOverABadLineAndSecuredOnesCannotBeRead()
    {
        const int count = 300;
        LossyProxy[] lines = [NewLine(), NewLine()];
        (TestClient sender, TestClient receiver) = (Connect(line: lines[0]).Enter(), Connect(line: lines[1]).Enter());
        int view = sender.Create(1);
        // The lines turn bad only after both clients have entered and the object exists, so the
        // trouble falls on the calls alone.
        foreach (LossyProxy line in lines)
            (line.Loss, line.DelayMilliseconds, line.JitterMilliseconds) = (0.05, 150, 20);

        // Padded, so that they fill many datagrams.
        for (int i = 0; i < count; i++)
        {
            (string method, Delivery delivery) =
                i % 3 == 0 ? ("Secret", Delivery.Secured) : ("Public", Delivery.Reliable);
            // Every third call is secured, 100 of the 300, so order has to hold across both kinds
            // of delivery.
            sender.Link.Send(
                new ToServer.Call(view, method, CallTarget.All, WireWriter.Pack(i, new int[80])),
                delivery
            );
        }
        sender.Link.CatchUp();

        // Comparing with 0 to 299 catches a lost, repeated or misplaced call alike.
        Assert.Equal(Enumerable.Range(0, count), receiver.News().OfType<ToClient.Call>().Select(NumberIn));
        foreach (LossyProxy line in lines)
        {
            // Latin-1 turns each byte into one character, so a method name sent in the open can be
            // found in the raw datagrams.
            string overheard = string.Concat(line.Seen.Select(Encoding.Latin1.GetString));
            // Finding the open name proves that the search works, which gives the missing secret
            // one its meaning.
            Assert.Contains("Public", overheard);
            Assert.DoesNotContain("Secret", overheard);
        }
    }

    [Fact]
    public void ClientsAreToldWhenTheServerIsFullAndWhenItStops()
    {
        Limits = new RoomLimits { ConcurrentUsers = 1 };
        TestClient first = Connect().Enter();
        Assert.Equal(DisconnectCause.ServerFull, Connect().Await<ToClient.Closed>().Cause);
        // The base class disposes the server again after the test, so TestServer must bear a
        // second Dispose.
        Server.Dispose();
        Assert.Equal(DisconnectCause.ServerStopped, first.Await<ToClient.Closed>().Cause);
    }

    [Fact]
    public void TheRealServerSaysGoodbyeAndEndsCleanlyOnSigterm()
    {
        // Disposed in reverse order: the client, then the process, then the folder that the
        // process was given.
        using var folder = new TemporaryFolder();
        using GameProcess server = GameProcess.Serve(folder.Path);
        using TestClient client = new TestClient(server.ServerAddress).Enter();
        server.Terminate();
        Assert.Equal(DisconnectCause.ServerStopped, client.Await<ToClient.Closed>().Cause);
        // An exit code of 0 shows that the process ended by itself in good order.
        Assert.Equal(0, server.WaitForExit());
    }

    [Fact]
    public void ChatKeepsToTheTrueUserAndItsOwnRoom()
    {
        Limits = new RoomLimits { ChatHistory = 2, ChatLinesPerSecond = 1000 };
        (TestClient ann, TestClient bob, TestClient eve) = (
            Connect("Ann").Enter(2),
            Connect("Bob").Enter(),
            Connect("Eve").Enter()
        );
        // Ann and Bob are in this room and Eve is in another, so the channel is foreign to her.
        string channel = ann.Room.Room;
        ann.Send(Open("Ann"), Say("one"), Say("two"), Say("three"));
        // Bob shares the room, but not yet the chat.
        ann.Send(new ToServer.Whisper("Bob", "too early"));
        // Bob is in the room but has not opened the chat, and until then he cannot be whispered
        // to.
        Assert.Contains(new ToClient.ChatRefusal("That user is not in this room."), ann.News());
        bob.Send(new ToServer.Publish(channel, "unheard"));
        Assert.Equal([new ToClient.ChatRefusal("The chat is not connected.")], bob.News().OfType<ToClient.ForChat>());

        eve.Send(
            Open("Ann"),
            Say("as Ann"),
            Open("Eve"),
            new ToServer.Subscribe(channel, 10),
            Say("in"),
            new ToServer.Whisper("Ann", "psst")
        );
        // Of six requests only opening as Eve succeeds. Opening as Ann and the line after it fail,
        // and so do subscribing, publishing and whispering into a room that is not hers.
        Assert.Equal(5, eve.News().Count(news => news is ToClient.ChatRefusal));

        bob.Send(Open("Bob"), new ToServer.Subscribe(channel, 10));
        ann.Send(Say("four"));
        List<ToClient> bobs = bob.News();
        // Bob asks for ten old lines, but the history holds two, so "one" is gone; "four" reaches
        // him live.
        Assert.Equal(
            [new ChatLine(ann.Id, "Ann", "two"), new(ann.Id, "Ann", "three"), new(ann.Id, "Ann", "four")],
            bobs.OfType<ToClient.Published>().Select(published => published.Line)
        );
        // The whisper refused earlier was not kept for later delivery.
        Assert.Empty(bobs.OfType<ToClient.Whispered>());
        Assert.Empty(eve.News());

        static ToServer Open(string user) => new ToServer.OpenChat("chat", "1", user);
        ToServer Say(string text) => new ToServer.Publish(channel, text);
    }
}
