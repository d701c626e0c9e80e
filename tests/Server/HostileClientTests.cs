/*
 * Sends the room server malformed, forbidden and excessive traffic and checks that the sender
 * alone pays for it. The usual pattern is a well-behaved client that enters first and creates an
 * object, then an offender that joins the same room and misbehaves. The offender must be closed
 * with the expected cause, while the first client's news shows nothing but the offender coming and
 * going. Other tests cover a client that stops reading, one that speaks the wrong protocol or says
 * no hello, and randomly altered traffic. Server, limits and clients come from ServerTest.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Sarvoki.Server;

namespace Sarvoki.Tests;

public sealed class HostileClientTests : ServerTest
{
    /// <summary>
    /// Serves as the bound for several limits at once, so that Few + 1, the sixth item, is the
    /// first one too many.
    /// </summary>
    private const int Few = 5;

    /// <summary>
    /// A valid argument list holding the number 1; dropping its last byte gives the truncated case.
    /// </summary>
    private static readonly byte[] One = WireWriter.Pack(1);

    // Each is given the offender and a view of the master's.
    private static readonly Dictionary<string, Action<TestClient, int>> Offences = new()
    {
        ["rubbish"] = (eve, _) => eve.Link.SendRaw([0xc1, 0xff, 0x00]),
        ["an unknown message"] = (eve, _) => eve.Link.SendRaw([0x92, 0x7f, 0x90]),
        ["a truncated message"] = (eve, view) => eve.Link.SendRaw(Wire.Encode(CallOn(view)).AsSpan(..^2)),
        ["a missing field"] = (eve, view) => Raw(eve, CallOn(view) with { Method = null! }),
        ["truncated arguments"] = (eve, view) => Raw(eve, CallOn(view) with { Arguments = One[..^1] }),
        ["an infinite number"] = (eve, view) => Raw(eve, CallOn(view) with { Arguments = [3, 0, 0, 0x80, 0x7f] }),
        ["a large message"] = (eve, view) => Raw(eve, CallOn(view) with { Arguments = new byte[Wire.LargestRequest] }),
        ["a huge message"] = (eve, view) => Raw(eve, CallOn(view) with { Arguments = new byte[4000] }),
        ["a forged seal"] = (eve, _) => Raw(eve, new ToServer.Sealed(new byte[40])),
        ["a second hello"] = (eve, _) => Raw(eve, new ToServer.Hello("tests", "2", [])),
        ["destroying another's view"] = (eve, view) => Raw(eve, new ToServer.Destroy(view)),
        ["creating in another's name"] = (eve, view) =>
            Raw(eve, new ToServer.Create(eve.Creation(1).Object with { View = view + 1 })),
        ["creating for the room"] = (eve, _) => Raw(eve, eve.Creation(1, belongsToRoom: true)),
        ["a name a byte too long"] = (eve, _) => Raw(eve, new ToServer.JoinRandom(Text(Wire.LongestNameBytes + 1))),
        ["a line a byte too long"] = (eve, _) =>
            Raw(eve, new ToServer.Publish("room", Text(Wire.LongestTextBytes + 1))),
        ["a history of less than none"] = (eve, _) => Raw(eve, new ToServer.Subscribe("room", -1)),
        ["a place out of the world"] = (eve, _) =>
            Raw(eve, new ToServer.Create(eve.Creation(1).Object with { Position = new Vector3(2e6f, 0, 0) })),
        ["a call sent as a stream"] = (eve, view) => eve.Link.SendRaw(Wire.Encode(CallOn(view)), Delivery.Latest),
        ["asking for the room's objects again and again"] = (eve, _) =>
        {
            // The repetition is the offence here, so all eight requests go out before any answer
            // is awaited.
            for (int ask = 0; ask < 8; ask++)
                Raw(eve, new ToServer.ResendObjects());
        },
    };

    [Fact]
    public void EachOffenceDropsItsAuthorAndChangesNothingForTheOthers()
    {
        TestClient master = Connect().Enter();
        int view = master.Create(1);
        foreach ((string offence, Action<TestClient, int> commit) in Offences)
        {
            // The previous offender has been closed, so each offence needs a client of its own.
            TestClient eve = Connect().Enter();
            commit(eve, view);
            // The offence's name is compared along with the cause only so that a failure says
            // which entry broke.
            Assert.Equal((offence, DisconnectCause.BadMessage), (offence, eve.Await<ToClient.Closed>().Cause));
            // Reading the news also uses it up, so each round must yield exactly these two
            // entries. A relayed call, a destroyed object or a change of master would lengthen or
            // alter the list.
            Assert.Equal(
                [new ToClient.MemberJoined(new(eve.Id, "Someone")), new ToClient.MemberLeft(eve.Id, master.Id)],
                master.News()
            );
        }
    }

    [Fact]
    public void TheServerStampsTheTrueSenderAndRelaysOnlyTheOwnersStream()
    {
        (TestClient master, TestClient eve, TestClient third) = (
            Connect().Enter(),
            Connect().Enter(),
            Connect().Enter()
        );
        // A room object belongs to the master, which makes Eve a member who is neither its owner
        // nor the master.
        int view = master.Create(1, belongsToRoom: true);
        // Clears the news of the joins and the creation, so that the checks below see only what
        // Eve causes.
        master.News();
        third.News();

        // The stream goes first: the call behind it still arrives, which shows that the stream was
        // dropped without closing Eve's connection.
        eve.Send(new ToServer.Stream(view, 1, []), CallOn(view, target: CallTarget.MasterClient));

        var call = Assert.IsType<ToClient.Call>(Assert.Single(master.News()));
        Assert.Equal(new CallInfo(eve.Id, IsMaster: false, IsOwner: false), call.Info);
        Assert.Empty(third.News());
    }

    [Fact]
    public void GoingPastABoundDropsTheClientAndItsRoomPlaysOn()
    {
        // Must be set before the first Connect, which creates the server with these limits.
        Limits = new RoomLimits
        {
            MessagesPerSecond = 50,
            ObjectsPerMember = Few,
            PropertiesPerMember = Few,
            BufferedCallsPerMember = Few,
        };
        TestClient master = Connect().Enter();
        int view = master.Create(1);
        (int Count, Func<TestClient, int, ToServer> Message, DisconnectCause Cause)[] excesses =
        [
            (Few + 1, (eve, i) => eve.Creation(i), DisconnectCause.BadMessage),
            (Few + 1, (_, i) => new ToServer.SetProperty($"key{i}", One), DisconnectCause.BadMessage),
            (Few + 1, (_, i) => CallOn(view, i, CallTarget.AllBuffered), DisconnectCause.BadMessage),
            (20_000, (_, _) => new ToServer.Destroy(0), DisconnectCause.Flooding),
        ];
        foreach ((int count, Func<TestClient, int, ToServer> message, DisconnectCause cause) in excesses)
        {
            TestClient eve = Connect().Enter();
            // The numbers start at 1, so five items stay within the bound and the sixth breaks it;
            // the last case sends 20,000 messages against an allowance of 50 a second.
            eve.Send(Enumerable.Range(1, count).Select(i => message(eve, i)));
            Assert.Equal(cause, eve.Await<ToClient.Closed>().Cause);
            // Await passes over the other news, such as the offender's joining and the objects it
            // was still allowed to create.
            Assert.Equal(eve.Id, master.Await<ToClient.MemberLeft>().Member);
        }
    }

    [Fact]
    public void AClientThatNeverTakesItsMessagesIsClosedOnceItsBacklogIsFull()
    {
        const int batch = 1000;
        // An allowance this large keeps the flood check from closing the talker before the
        // sleeper's backlog fills.
        Limits = new RoomLimits { MessagesPerSecond = 1e9 };
        (TestClient talker, TestClient sleeper) = (Connect().Enter(), Connect().Enter());
        int view = talker.Create(1);
        // Goes on until more than LongestBacklog calls have been sent, while the sleeper's news is
        // left unread.
        for (int sent = 0; sent <= ServerLink.LongestBacklog; sent += batch)
        {
            talker.Send(Enumerable.Repeat(CallOn(view), batch));
            sleeper.Link.CatchUp();
        }
        // Calls delivered before the cut may come first, so only the last entry is compared.
        Assert.Equal(new ToClient.Closed(DisconnectCause.FellBehind), sleeper.News()[^1]);
    }

    [Theory]
    [InlineData("sarvoki-rooms-0", DisconnectCause.Incompatible)]
    [InlineData(Wire.ProtocolKey, DisconnectCause.TimedOut)]
    public void AClientOfAnotherProtocolIsTurnedAwayAndOneThatNeverSaysHelloIsDropped(
        string key,
        DisconnectCause expected
    )
    {
        // Uses the network library directly, so that no Hello is sent once the connection is made.
        var events = new EventBasedLiteNetListener();
        // Stays null until the disconnect event, which is what the wait below looks for.
        byte? cause = null;
        // A close by the server carries its cause as a single byte. Any other length becomes 255,
        // which ends the wait but is told apart from a stated cause.
        events.PeerDisconnectedEvent += (_, info) =>
            cause = info.AdditionalData.AvailableBytes == 1 ? info.AdditionalData.GetByte() : byte.MaxValue;
        LiteNetManager silent = Datagrams.NewManager(events);
        // Port 0 lets the system pick a free port.
        silent.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        try
        {
            silent.Connect(IPEndPoint.Parse(Server.Address), key);
            bool isDropped = SpinWait.SpinUntil(
                () =>
                {
                    // Polling inside the condition delivers the pending events for as long as the
                    // wait lasts.
                    silent.PollEvents();
                    return cause is not null;
                },
                TimeSpan.FromMinutes(1)
            );
            Assert.Equal((true, (byte)expected), (isDropped, cause));
        }
        finally
        {
            silent.Stop();
        }
    }

    [Fact]
    public void FuzzedDatagramsAndMessagesChangeNothingForTheOthers()
    {
        // The fixed seed makes the same choices on every run.
        var random = new Random(7);
        (TestClient ann, TestClient bob) = (Connect().Enter(), Connect().Enter());
        // Created before the fuzzing, so that Bob's news can show whether this object was touched.
        int view = ann.Create(1, belongsToRoom: true);

        // Real traffic with a few bytes changed gets much further than noise.
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        LossyProxy line = NewLine();
        Connect(line: line).Enter().Create(1);
        // Copied before anything is injected, so the samples remain the genuine traffic of a
        // client that connected, entered and created an object.
        byte[][] datagrams = [.. line.Seen];
        for (int i = 0; i < 2000; i++)
        {
            line.Inject(Mutate(datagrams[i % datagrams.Length]));
            // Noise of 0 to 59 bytes from an endpoint that has never connected.
            stranger.Send(
                random.GetItems<byte>([0, 1, 2, 5, 6, 12, 0x81, 0xff], random.Next(60)),
                Server.Server.EndPoint
            );
        }
        // Valid in form, though Eve owns neither the object to be destroyed nor the one to be
        // streamed.
        ToServer[] honest =
        [
            CallOn(view),
            new ToServer.Destroy(view),
            new ToServer.Stream(view, 1, [One]),
            ann.Creation(2),
        ];
        for (int i = 0; i < 40; i++)
        {
            using TestClient eve = Connect().Enter();
            for (int k = 0; k < 10; k++)
                eve.Link.SendRaw(Mutate(Wire.Encode(honest[random.Next(honest.Length)])));
            eve.Send(new ToServer.Leave());
        }

        // Sent after all the fuzzing: its arrival shows that Ann and Bob are both still connected
        // and the room still relays.
        ann.Send(CallOn(view, 42));
        List<ToClient> news = bob.News();
        // Filtered by sender, because an altered creation may still be valid and rightly appear
        // under Eve's own id.
        Assert.Equal(
            [view],
            news.OfType<ToClient.Created>().Where(made => made.Sender == ann.Id).Select(made => made.Object.View)
        );
        // Eve may destroy objects of her own, so only the destruction of Ann's view counts as
        // harm.
        Assert.DoesNotContain(
            news,
            each => each is ToClient.Stream or ToClient.Closed || each == new ToClient.Destroyed(view)
        );
        // Altered calls from Eve may be relayed too, so only those stamped with Ann's id are
        // compared.
        Assert.Equal([42], news.OfType<ToClient.Call>().Where(call => call.Info.Sender == ann.Id).Select(NumberIn));

        // Cuts one message in four to a random length of at least 1, then overwrites one or two
        // bytes. The range makes a new array, so the original can be used again. An overwritten
        // byte may get its old value, so a message can come out unchanged.
        byte[] Mutate(byte[] original)
        {
            byte[] copy = original[..(random.Next(4) == 0 ? random.Next(1, original.Length + 1) : original.Length)];
            for (int changes = random.Next(1, 3); changes > 0; changes--)
                copy[random.Next(copy.Length)] = (byte)random.Next(256);
            return copy;
        }
    }

    private static void Raw(TestClient client, ToServer message) => client.Link.SendRaw(Wire.Encode(message));

    /// <summary>
    /// The letter takes one byte in UTF-8, so the number of characters equals the number of bytes.
    /// </summary>
    private static string Text(int bytes) => new('n', bytes);
}
