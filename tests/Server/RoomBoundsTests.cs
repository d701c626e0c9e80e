/*
 * Probes the limits of rooms, names, chat and message rates from both sides, with what just fits
 * and what is just too much. Tests that need small or generous limits set Limits before their
 * first Connect, because the server is created at that moment; the others run on the defaults.
 * Requests to enter are judged by the result of TryEnter, and later ones by the news or the
 * closing cause that clients receive.
 */
using Sarvoki.Server;

namespace Sarvoki.Tests;

/// <summary>Each bound lets through what is at it and turns away what is one past it.</summary>
public sealed class RoomBoundsTests : ServerTest
{
    [Fact]
    public void ARoomIsMadeForOneToSixteenAndTakesNoMoreThanItsSize()
    {
        // A room refused leaves nothing behind, not even its name.
        (int Size, string Name, bool IsMade)[] sizes =
        [
            (0, "small", false),
            (1, "small", true),
            (Wire.MostMembers, "", true),
            (Wire.MostMembers + 1, "", false),
        ];
        // The size is paired with the result so that a failure names the case.
        foreach ((int size, string name, bool isMade) in sizes)
            Assert.Equal((size, isMade), (size, Entered(new ToServer.CreateRoom("Maker", name, size))));

        // The maker counts towards the size: with 2 places, Second fills the room and Third is
        // refused.
        TestClient first = Connect();
        Assert.True(first.TryEnter(new ToServer.CreateRoom("First", "pair", 2)));
        Assert.True(Entered(new ToServer.Join("Second", "pair")));
        Assert.False(Entered(new ToServer.Join("Third", "pair")));

        // A member that asks for another room is refused.
        Assert.False(first.TryEnter(new ToServer.JoinRandom("First")));
        Assert.False(first.TryEnter(new ToServer.CreateRoom("First", "", 2)));

        // Uses a new client for each request, because one that is already in a room would be
        // refused for that reason.
        bool Entered(ToServer request) => Connect().TryEnter(request);
    }

    [Fact]
    public void ANameAndALineAtTheirLongestPass()
    {
        // Raised so that the chat rate plays no part in this test.
        Limits = new RoomLimits { ChatLinesPerSecond = 1000 };
        string name = new('n', Wire.LongestNameBytes);
        // This letter takes two bytes in UTF-8, so half as many characters reach the limit, which
        // counts bytes and not characters.
        string line = new('é', Wire.LongestTextBytes / 2);
        TestClient reader = Connect("Reader").Enter();
        TestClient writer = Connect(name);
        Assert.True(writer.TryEnter(new ToServer.JoinRandom(name)));
        Assert.Equal(name, reader.Await<ToClient.MemberJoined>().Member.Name);

        reader.Send(new ToServer.OpenChat("chat", "1", "Reader"), new ToServer.Subscribe(reader.Room.Room, 0));
        writer.Send(new ToServer.OpenChat("chat", "1", name), new ToServer.Publish(writer.Room.Room, line));
        Assert.Equal(new ChatLine(writer.Id, name, line), reader.Await<ToClient.Published>().Line);
    }

    [Fact]
    public void AChatWriterIsHeldToThreeLinesASecondWithABurstOfTwelve()
    {
        const int burst = 12;
        (TestClient ann, TestClient bob) = (Connect("Ann").Enter(), Connect("Bob").Enter());
        bob.Send(new ToServer.OpenChat("chat", "1", "Bob"), new ToServer.Subscribe(bob.Room.Room, 0));
        ann.Send(new ToServer.OpenChat("chat", "1", "Ann"));
        // Reads away the earlier news, so that what Ann reads later comes from her lines.
        ann.News();
        // Sends 36 lines at once, three times the burst.
        ann.Send(Enumerable.Range(0, 3 * burst).Select(i => new ToServer.Publish(ann.Room.Room, $"{i}")));

        // Refilling while the lines are on their way may let one more through.
        int published = bob.News().OfType<ToClient.Published>().Count();
        Assert.InRange(published, burst, burst + 1);
        // Each line is either published or refused: with 12 published 24 are refused, with 13 it
        // is 23.
        Assert.Equal(3 * burst - published, ann.News().OfType<ToClient.ChatRefusal>().Count());
    }

    [Fact]
    public void TheShippedAllowanceTakesABurstOfAThousandAndDropsAFloodOfTwentyThousand()
    {
        TestClient master = Connect().Enter();
        TestClient honest = Connect().Enter();
        // View 0 is no object of the room, so these messages do nothing but use up the allowance.
        honest.Send(Enumerable.Repeat(new ToServer.Destroy(0), 1000));
        TestClient eve = Connect().Enter();
        eve.Send(Enumerable.Repeat(new ToServer.Destroy(0), 20_000));

        Assert.Equal(DisconnectCause.Flooding, eve.Await<ToClient.Closed>().Cause);
        Assert.Equal(eve.Id, master.Await<ToClient.MemberLeft>().Member);
        // Eve was the first to leave and nobody followed, so the honest client outlived its burst
        // of 1000.
        Assert.DoesNotContain(master.News(), news => news is ToClient.MemberLeft);
    }

    [Fact]
    public void TheChatKeepsItsLastFiftyLinesForThoseWhoComeLater()
    {
        const int kept = 50;
        Limits = new RoomLimits { ChatLinesPerSecond = 1000 };
        TestClient ann = Connect("Ann").Enter();
        ann.Send(new ToServer.OpenChat("chat", "1", "Ann"));
        ann.Send(Enumerable.Range(0, kept + 10).Select(i => new ToServer.Publish(ann.Room.Room, $"{i}")));

        TestClient late = Connect("Late").Enter();
        // Asks for 1000 lines, more than are kept, so the server's own limit decides.
        late.Send(new ToServer.OpenChat("chat", "1", "Late"), new ToServer.Subscribe(late.Room.Room, 1000));
        Assert.Equal(
            Enumerable.Range(10, kept).Select(i => $"{i}"),
            late.News().OfType<ToClient.Published>().Select(published => published.Line.Text)
        );
    }

    [Fact]
    public void RoomObjectsAndLeftoversAreBoundedForTheRoomAsAWhole()
    {
        const int few = 3;
        Limits = new RoomLimits { RoomObjects = few, LeftoversPerRoom = few };
        TestClient master = Connect().Enter();
        TestClient heir = Connect().Enter();
        for (int i = 1; i <= few; i++)
            master.Create(i, belongsToRoom: true);
        // Three room objects are allowed, so the fourth closes its sender, although a single
        // member made them all.
        master.Send(master.Creation(few + 1, belongsToRoom: true));
        Assert.Equal(DisconnectCause.BadMessage, master.Await<ToClient.Closed>().Cause);
        // The heir takes over as master, and the room goes on with the three objects.
        Assert.Equal(heir.Id, heir.Await<ToClient.MemberLeft>().Master);

        // Once these three properties are set, the room can no longer be joined, even by name.
        heir.Send(Enumerable.Range(1, few).Select(i => new ToServer.SetProperty($"key{i}", WireWriter.Pack(i))));
        Assert.False(Connect().TryEnter(new ToServer.Join("Late", heir.Room.Room)));
    }
}
