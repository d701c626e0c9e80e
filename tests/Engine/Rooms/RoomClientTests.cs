/*
 * Tests the networking of rooms by running several clients, each a TestWorld of its own, against
 * one shared RoomWorlds. An action is carried out in one client's world through Do or Ask, then
 * stepping the room lets messages travel, and the other worlds are examined. Most tests create the
 * Puppet template, whose RoomWitness writes down each callback and remote call it receives, so
 * that the expected lists show both what arrived and in which order. Chat has a witness of its
 * own, serviced after each step.
 */
namespace Sarvoki.Tests;

public sealed class RoomClientTests : IDisposable
{
    /// <summary>
    /// The graph leaves Rest only by the trigger Go and Run has no way back, so a copy found in Run
    /// must have followed the trigger.
    /// </summary>
    private const string Puppet = """
        NetworkView:
        PoseSync:
        AnimatorSync:
        RoomWitness:
        Animator:
          graph:
            parameters: { Go: Trigger, Mood: Int }
            states:
              Rest: { duration: 1, loops: true, transitions: [{ to: Run, when: Go }] }
              Run: { duration: 1, loops: true }
        """;

    private readonly RoomWorlds _room = new(
        ("Puppet.yaml", Puppet),
        ("Plain.yaml", "tag: Plain"),
        ("Scenes/Bare.yaml", "children: {}")
    );
    private readonly TestWorld _ann;
    private readonly TestWorld _bob;

    /// <summary>
    /// The order of joining matters: Ann becomes member 1 and the master, Bob member 2, and the
    /// expected lists rely on these numbers.
    /// </summary>
    public RoomClientTests() => (_ann, _bob) = (_room.Join("Ann"), _room.Join("Bob"));

    public void Dispose() => _room.Dispose();

    [Fact]
    public void EachTargetReachesItsClientsWithTheSenderAndTheArguments()
    {
        TestWorld cy = _room.Join();
        int view = Create(_bob);
        _bob.Do(() =>
        {
            // The target is also sent as an argument, so each recorded line tells which kind of
            // call it came from.
            foreach (CallTarget target in Enum.GetValues<CallTarget>())
                Rooms.FindView(view)!.CallSecured("Note", target, target, new[] { 4, 2 });
        });
        // Before the room has stepped, Bob already has the calls that include himself; they run at
        // once in the sender's world.
        Assert.Equal(["created hello", "All 4,2 from 2", "AllBuffered 4,2 from 2"], Heard(_bob, view));

        _room.Step();
        Assert.Equal(["All", "Others", "MasterClient", "AllBuffered"], Targets(_ann));
        Assert.Equal(["All", "Others", "AllBuffered"], Targets(cy));
        Assert.Equal(["All", "AllBuffered"], Targets(_bob));
        // A client that joins afterwards gets only the buffered call.
        Assert.Equal(["AllBuffered"], Targets(_room.Join()));

        IEnumerable<string> Targets(TestWorld world) =>
            Heard(world, view)
                .Where(line => line.EndsWith("from 2", StringComparison.Ordinal))
                .Select(line => line.Split(' ')[0]);
    }

    [Fact]
    public void OnlyMarkedMethodsRunForThoseWhoMayCallThemAndWithTheDeclaredTypes()
    {
        TestWorld eve = _room.Join();
        int view = Create(_bob);
        foreach (TestWorld sender in new[] { _ann, _bob, eve })
        {
            // Of these six calls only Ann's to ForMaster and Bob's to ForOwner may run, because
            // Ann is the master and Bob owns the view.
            Call(sender, "ForOwner");
            Call(sender, "ForMaster");
        }
        // Each call from here on must be refused for another reason: no mark, an inherited method,
        // a float for the enum, an undefined enum value, null for the array, and a missing
        // argument.
        Call(eve, "Unmarked");
        Call(eve, "Destroy");
        Call(eve, "Note", 1f, new int[1]);
        Call(eve, "Note", 99, new int[1]);
        Call(eve, "Note", 1, null);
        Call(eve, "Note", 1);
        // Eve neither owns the view nor is the master, so the object must survive; the lists below
        // are read from it.
        eve.Do(() => Rooms.Destroy(Rooms.FindView(view)!.Owner));
        Assert.Null(eve.Ask(() => Rooms.CreateForRoom("Puppet", Vector3.Zero, Quaternion.Identity)));
        _room.Step();

        // Eve's own world is included: a call she may not make does not run there either.
        Assert.All(
            [_ann, _bob, eve],
            world => Assert.Equal(["created hello", "master 1", "owner 2"], Heard(world, view))
        );

        void Call(TestWorld sender, string method, params object?[] arguments)
        {
            sender.Do(() => Rooms.FindView(view)!.Call(method, CallTarget.All, arguments));
            // Stepping after each call fixes the order in which the calls are heard.
            _room.Step();
        }
    }

    [Fact]
    public void ACallPastItsRateIsDroppedWithOneWarningForEachSenderAndNoneForTheClientsOwn()
    {
        TestWorld eve = _room.Join();
        int view = Create(_bob);
        // A burst of 3 is let through at once, and allowance then returns at 2 a second.
        var rates = new Dictionary<string, CallRate> { ["Note"] = new(PerSecond: 2, Burst: 3) };
        foreach (TestWorld world in new[] { _ann, _bob, eve })
            world.Do(() => Rooms.CallRates = rates);

        Flood(eve, 100);
        Flood(_ann, 10);
        Assert.Equal(["eve 3", "ann 3"], Tally(_bob));
        // Time for two more calls, which takes Eve's count from 3 to 5.
        _room.Step(60);
        Flood(eve, 100);
        Flood(eve, 100, "Unknown");
        Assert.Equal(["eve 5", "ann 3"], Tally(_bob));
        // Ann's own calls all run in her world, 10 of 10, as do Eve's 200 in hers; only calls from
        // others are limited.
        Assert.Equal(["eve 5", "ann 10"], Tally(_ann));
        Assert.Equal(["eve 200", "ann 3"], Tally(eve));
        // Eve went past the rate in two floods, yet Bob's log has a single line about her.
        Assert.Equal(
            [$"member {Member(eve)}: Note came too often", $"member {Member(_ann)}: Note came too often"],
            _bob.Log.Lines.Where(line => line.Contains("too often"))
                .Select(line => line[line.IndexOf("member", StringComparison.Ordinal)..line.IndexOf(';')])
        );
        Assert.Equal(1, _bob.Log.Count("there is no remote call"));

        void Flood(TestWorld sender, int times, string call = "Note")
        {
            // The number marks the sender, 1 for Eve and 2 for anyone else; Tally reads it back
            // from the second word.
            int number = Member(sender) == Member(eve) ? 1 : 2;
            sender.Do(() =>
            {
                for (int i = 0; i < times; i++)
                    Rooms.FindView(view)!.Call(call, CallTarget.All, CallTarget.All, new[] { number });
            });
            _room.Step();
        }

        int Member(TestWorld world) => world.Ask(() => Rooms.MemberId);

        IEnumerable<string> Tally(TestWorld world) =>
            Heard(world, view)
                .Skip(1)
                .Select(line => line.Split(' ')[1] == "1" ? "eve" : "ann")
                .CountBy(name => name)
                .Select(count => $"{count.Key} {count.Value}");
    }

    [Fact]
    public void AMasterThatLeavesTakesItsOwnObjectsAndHandsOverTheRooms()
    {
        (int own, int rooms) = (Create(_ann), Create(_ann, forRoom: true));
        // An object made for the room belongs to the master, who is still Ann.
        Assert.False(_bob.Ask(() => Rooms.FindView(rooms)!.IsMine));

        _ann.Do(Rooms.Leave);
        _room.Step();

        // Bob takes over the room's object along with the role of master, while the one Ann made
        // for herself is gone.
        Assert.True(_bob.Ask(() => Rooms.IsMaster && Rooms.FindView(rooms)!.IsMine && Rooms.FindView(own) is null));
        Assert.Equal(["created hello", "Ann left", "new master"], Heard(_bob, rooms));
        Assert.Empty(_ann.Ask(() => Stage.FindAll<NetworkView>()));
    }

    [Fact]
    public void AWriterReadsItsPropertyAtOnceAndAllAgreeOnTheLastWrite()
    {
        int view = Create(_ann);
        _bob.Do(() => Rooms.SetProperty("time", 1.5));
        // Read before any step, so the value cannot have come back from the server yet.
        Assert.Equal(1.5, _bob.Ask(() => Rooms.Properties["time"]));

        // Bob's write reaches the server first, and Ann hears of it while her own is under way.
        _bob.Do(() => _bob.Step());
        _ann.Do(() => Rooms.SetProperty("time", 2.5));
        _room.Step();

        // Ann is told of both writes, but at the first her own pending 2.5 already hides Bob's
        // 1.5.
        Assert.Equal(["created hello", "time is 2.5", "time is 2.5"], Heard(_ann, view));
        Assert.Equal(["created hello", "time is 1.5", "time is 2.5"], Heard(_bob, view));
        Assert.Equal(2.5, _room.Join().Ask(() => Rooms.Properties["time"]));
    }

    [Fact]
    public void APausedClientLosesNothingEvenIfItLoadsItsSceneAnew()
    {
        int before = Create(_ann, forRoom: true);
        // Time is stopped as well, so catching up later must not depend on running time.
        _bob.Do(() =>
        {
            (Rooms.IsPaused, Time.Scale) = (true, 0f);
            Stage.Load("Bare");
        });
        int meanwhile = Create(_ann);
        _ann.Do(() => Rooms.FindView(meanwhile)!.Call("ForOwner", CallTarget.Others));
        _room.Step();
        // Loading the scene removed the first puppet, and the pause holds back the creation of the
        // second.
        Assert.Empty(_bob.Ask(() => Stage.FindAll<NetworkView>()));

        _bob.Do(() => Rooms.IsPaused = false);
        _room.Step();
        Assert.Equal(["created hello", "owner 1"], Heard(_bob, meanwhile));
        // The first puppet is back too, although its creation had reached Bob before he loaded the
        // scene.
        Assert.Equal([before, meanwhile], _bob.Ask(() => Stage.FindAll<NetworkView>().Select(view => view.Id).Order()));
    }

    [Fact]
    public void TemplatesComeFromResourcesThenFromTheLookupAndMustHaveAView()
    {
        _ann.Log.AllowError("Plain cannot be created");
        _bob.Log.AllowError("Object not found in scene or resources: Boss");
        // Only Ann gets a lookup, and it answers any name with Puppet. Bob has none, so he must
        // report Boss as not found.
        _ann.Do(() => Rooms.TemplateLookup = _ => Resources.Load<Template>("Puppet"));

        Assert.NotNull(_ann.Ask(() => Rooms.Create("Boss", Vector3.Zero, Quaternion.Identity, "hello")));
        // Plain is found in the resources, so the lookup is not asked, and it is refused for
        // having no view.
        Assert.Null(_ann.Ask(() => Rooms.Create("Plain", Vector3.Zero, Quaternion.Identity, "hello")));
        _room.Step();
        // Bob's one error is for Boss; the refused Plain was never announced to him.
        Assert.Single(_bob.Log.Errors);
    }

    [Fact]
    public void ACopyMovesEvenlyJumpsWithATeleportAndFollowsTheAnimator()
    {
        const float stride = 0.1f;
        int view = Create(_ann);
        (SceneObject original, SceneObject copy) = (ObjectOf(_ann, view), ObjectOf(_bob, view));
        original.Get<Animator>().SetTrigger("Go");
        original.Get<Animator>().SetInt("Mood", 3);
        for (int frame = 0; frame < 180; frame++)
        {
            float before = copy.Position.X;
            original.Position += Vectors.Right * stride;
            _room.Step(1);
            // After 60 frames to settle, each frame must move the copy by nearly one stride, with
            // no stalls or jerks.
            if (frame > 60)
                Assert.InRange(copy.Position.X - before, 0.85f * stride, 1.15f * stride);
        }
        // The copy may trail by up to 20 strides, 2 units, but must not run ahead.
        Assert.InRange(original.Position.X - copy.Position.X, 0f, 20 * stride);

        // Too far to be a movement: the copy must be exactly there after 9 steps instead of
        // gliding across.
        original.Position = new Vector3(300f, 100f, 0f);
        _room.Step(9);
        // The newcomer saw neither the trigger nor the movement and must still get the present
        // state.
        foreach (SceneObject seen in new[] { copy, ObjectOf(_room.Join(), view) })
        {
            Assert.Equal(original.Position, seen.Position);
            Assert.Equal(("Run", 3), (seen.Get<Animator>().Current.Name, seen.Get<Animator>().GetInt("Mood")));
        }
    }

    [Fact]
    public void ChatRunsFromConnectingToLeavingTheRoom()
    {
        (ChatWitness ann, ChatWitness bob) = (_ann.Ask(() => new ChatWitness()), _bob.Ask(() => new ChatWitness()));
        Then(() => ann.Chat.Connect("chat", "1", "Ann"));
        Then(() => ann.Chat.Publish("Den", "early"));
        // Bob is in the room under his own name, so connecting as Ann is refused, and the reason
        // reaches his witness as a debug message.
        Then(() => bob.Chat.Connect("chat", "1", "Ann"));
        Then(() => bob.Chat.Connect("chat", "1", "Bob"));
        // Subscribing also brings earlier lines, so Bob reads "early", published before he was
        // connected.
        Then(() => bob.Chat.Subscribe("Den", 10));
        Then(() => bob.Chat.Publish("Den", "hi"));
        Then(() => bob.Chat.SendPrivate("Ann", "psst"));
        Then(() => _bob.Do(Rooms.Leave));

        // Ann never subscribes to the channel, so "hi" is missing here.
        Assert.Equal(["connected", "Bob True", "Bob whispers psst", "Bob False"], ann.Heard);
        Assert.Equal(
            ["That user is not the one in this room.", "connected", "in Den", "Ann: early", "Bob: hi", "disconnected"],
            bob.Heard
        );

        // Servicing both clients after each step makes the replies to one action arrive before the
        // next begins.
        void Then(Action action)
        {
            action();
            _room.Step();
            ann.Chat.Service();
            bob.Chat.Service();
        }
    }

    [Fact]
    public void OfflineEverythingIsMineAndCallsStayHere()
    {
        using var alone = new TestWorld(("Puppet.yaml", Puppet));
        SceneObject puppet = Resources.Require<Template>("Puppet").Spawn();
        // Without a room these three calls must simply do no harm.
        Rooms.Leave();
        Rooms.JoinRandom();
        Rooms.SetProperty("key", 1);
        puppet.Get<NetworkView>().Call("ForMaster", CallTarget.MasterClient);
        puppet.Get<NetworkView>().Call("ForOwner", CallTarget.Others);
        alone.Step();

        Assert.True(puppet.Get<NetworkView>().IsMine);
        // Alone, the client acts as master with member number 0, and a call to the others reaches
        // nobody.
        Assert.Equal(["master 0"], puppet.Get<RoomWitness>().Heard);
    }

    /// <summary>
    /// A view's number is the same in all worlds. If the world lacks the view, this throws, which
    /// fails the test.
    /// </summary>
    private static SceneObject ObjectOf(TestWorld world, int view) => world.Ask(() => Rooms.FindView(view)!.Owner);

    private static List<string> Heard(TestWorld world, int view) => ObjectOf(world, view).Get<RoomWitness>().Heard;

    private int Create(TestWorld world, bool forRoom = false)
    {
        SceneObject created = world.Ask(() =>
            forRoom
                ? Rooms.CreateForRoom("Puppet", Vector3.Zero, Quaternion.Identity, "hello")
                : Rooms.Create("Puppet", Vector3.Zero, Quaternion.Identity, "hello")
        )!;
        // Lets every client receive the object, so callers can look it up in any world straight
        // away.
        _room.Step();
        return created.Get<NetworkView>().Id;
    }

    private sealed class RoomWitness : NetworkComponent
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Carries no RemoteCall attribute, so a remote call must never get here.
        /// </summary>
        public void Unmarked() => Heard.Add("unmarked");

        protected internal override void OnNetworkCreated() => Heard.Add($"created {View.CreationData[0]}");

        protected internal override void OnMemberLeft(RoomMember member) => Heard.Add($"{member.Name} left");

        protected internal override void OnMasterChanged() => Heard.Add("new master");

        /// <summary>
        /// Writes the value the room holds now, not the one in the change, which shows when a
        /// client's own pending write takes precedence.
        /// </summary>
        protected internal override void OnRoomPropertiesChanged(IReadOnlyDictionary<string, object?> changed) =>
            Heard.AddRange(
                changed.Keys.Select(key => FormattableString.Invariant($"{key} is {Rooms.Properties[key]}"))
            );

        /// <summary>
        /// Callers pass only the first two arguments; the CallInfo is supplied on arrival.
        /// </summary>
        [RemoteCall(Caller.Anyone)]
        internal void Note(CallTarget target, int[] numbers, CallInfo info) =>
            Heard.Add($"{target} {string.Join(',', numbers)} from {info.Sender}");

        [RemoteCall(Caller.Owner)]
        internal void ForOwner(CallInfo info) => Heard.Add($"owner {info.Sender}");

        [RemoteCall(Caller.Master)]
        internal void ForMaster(CallInfo info) => Heard.Add($"master {info.Sender}");
    }

    /// <summary>
    /// Records what a chat client tells its listener, in order. Heard is initialised before the
    /// constructor body hands this object to the client.
    /// </summary>
    private sealed class ChatWitness : IChatListener
    {
        public ChatWitness() => Chat = new ChatClient(this);

        public ChatClient Chat { get; }
        public List<string> Heard { get; } = [];

        public void OnChatConnected() => Heard.Add("connected");

        public void OnChatDisconnected() => Heard.Add("disconnected");

        /// <summary>
        /// Not recorded, so the expected lists need no state changes.
        /// </summary>
        public void OnChatStateChanged(ChatState state) { }

        public void OnSubscribed(string channel) => Heard.Add($"in {channel}");

        public void OnUnsubscribed(string channel) => Heard.Add($"out of {channel}");

        public void OnChannelMessage(string channel, ChatLine line) => Heard.Add($"{line.User}: {line.Text}");

        public void OnPrivateMessage(ChatLine line) => Heard.Add($"{line.User} whispers {line.Text}");

        public void OnStatusUpdate(string user, bool isOnline) => Heard.Add($"{user} {isOnline}");

        public void OnChatDebug(Severity level, string message) => Heard.Add(message);
    }
}
