/*
 * Defines the messages from client to server as one MessagePack union, numbered separately from
 * ToClient: Call is 10 here and 12 there. The serializer does not enforce the non-null types, so a
 * field declared as string can arrive as null. For this reason each record whose fields can be
 * malformed overrides IsWellFormed, which must be asked before the fields are used. It judges the
 * message by itself; whether a view or a room exists is no part of it.
 */
using MessagePack;

namespace Sarvoki.Protocol;

/// <summary>What a client can say. None of it names a sender: the server knows who is speaking.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(Ping))]
[Union(2, typeof(Sealed))]
[Union(3, typeof(JoinRandom))]
[Union(4, typeof(Join))]
[Union(5, typeof(CreateRoom))]
[Union(6, typeof(Leave))]
[Union(7, typeof(SetProperty))]
[Union(8, typeof(Create))]
[Union(9, typeof(Destroy))]
[Union(10, typeof(Call))]
[Union(11, typeof(Stream))]
[Union(12, typeof(OpenChat))]
[Union(13, typeof(CloseChat))]
[Union(14, typeof(Subscribe))]
[Union(15, typeof(Unsubscribe))]
[Union(16, typeof(Publish))]
[Union(17, typeof(Whisper))]
[Union(18, typeof(ResendObjects))]
[MessagePackObject]
public abstract record ToServer
{
    /// <summary>Whether every field is there and within its bounds. The server reads no field before it has asked.</summary>
    public virtual bool IsWellFormed() => true;

    /// <summary>The first message. Clients meet only those of the same application and version.</summary>
    [MessagePackObject]
    public sealed record Hello(
        [property: Key(0)] string Application,
        [property: Key(1)] string Version,
        [property: Key(2)] byte[] PublicKey
    ) : ToServer
    {
        /// <summary>
        /// The key need only be present; its length and content are not examined here.
        /// </summary>
        public override bool IsWellFormed() =>
            Wire.IsName(Application) && Wire.IsName(Version) && PublicKey is not null;
    }

    /// <summary>
    /// Every long is a valid stamp, so the inherited answer holds. The same goes for the records
    /// without fields.
    /// </summary>
    [MessagePackObject]
    public sealed record Ping([property: Key(0)] long Stamp) : ToServer;

    /// <summary>Another message, encrypted.</summary>
    [MessagePackObject]
    public sealed record Sealed([property: Key(0)] byte[] Box) : ToServer
    {
        /// <summary>
        /// Says nothing about the message inside, which has an IsWellFormed of its own.
        /// </summary>
        public override bool IsWellFormed() => Box is not null;
    }

    /// <summary>
    /// Names no room, unlike Join, as the choice is not the client's.
    /// </summary>
    [MessagePackObject]
    public sealed record JoinRandom([property: Key(0)] string PlayerName) : ToServer
    {
        public override bool IsWellFormed() => Wire.IsName(PlayerName);
    }

    [MessagePackObject]
    public sealed record Join([property: Key(0)] string PlayerName, [property: Key(1)] string Room) : ToServer
    {
        public override bool IsWellFormed() => Wire.IsName(PlayerName) && Wire.IsName(Room);
    }

    /// <summary>With an empty name the server makes one up.</summary>
    [MessagePackObject]
    public sealed record CreateRoom(
        [property: Key(0)] string PlayerName,
        [property: Key(1)] string Room,
        [property: Key(2)] int MaxPlayers
    ) : ToServer
    {
        public override bool IsWellFormed() => Wire.IsName(PlayerName) && Wire.IsName(Room);
    }

    [MessagePackObject]
    public sealed record Leave : ToServer;

    [MessagePackObject]
    public sealed record SetProperty([property: Key(0)] string Key, [property: Key(1)] byte[] Value) : ToServer
    {
        /// <summary>
        /// A property is exactly one value, so bytes that hold none or two are refused. A call's
        /// Arguments may hold any number.
        /// </summary>
        public override bool IsWellFormed() => Wire.IsName(Key) && WireReader.CountValues(Value) == 1;
    }

    [MessagePackObject]
    public sealed record Create([property: Key(0)] ObjectRecord Object) : ToServer
    {
        /// <summary>
        /// A missing Object makes the left side null, and null == true is false, so it is refused
        /// without an exception.
        /// </summary>
        public override bool IsWellFormed() => Object?.IsWellFormed() == true;
    }

    /// <summary>
    /// Any number passes here, even one that belongs to no view.
    /// </summary>
    [MessagePackObject]
    public sealed record Destroy([property: Key(0)] int View) : ToServer;

    /// <summary>Asks for the room's objects as a newcomer gets them.</summary>
    [MessagePackObject]
    public sealed record ResendObjects : ToServer;

    [MessagePackObject]
    public sealed record Call(
        [property: Key(0)] int View,
        [property: Key(1)] string Method,
        [property: Key(2)] CallTarget Target,
        [property: Key(3)] byte[] Arguments
    ) : ToServer
    {
        /// <summary>
        /// An enum read from the wire can hold any number. CallTarget runs from 0 to 3, so a Target
        /// of 4 is refused here. A count of 0 is fine, for a method without arguments.
        /// </summary>
        public override bool IsWellFormed() =>
            Wire.IsName(Method) && Enum.IsDefined(Target) && WireReader.CountValues(Arguments) >= 0;
    }

    /// <summary>The present state of a view, one section for each component that streams.</summary>
    [MessagePackObject]
    public sealed record Stream(
        [property: Key(0)] int View,
        [property: Key(1)] double Time,
        [property: Key(2)] byte[][] Sections
    ) : ToServer
    {
        /// <summary>
        /// NaN and the infinities are refused, as they would spoil any comparison or interpolation
        /// of times. The null check has to precede TrueForAll, which throws on a null array. An
        /// empty array passes, for a view in which nothing streams.
        /// </summary>
        public override bool IsWellFormed() =>
            double.IsFinite(Time)
            && Sections is not null
            && Array.TrueForAll(Sections, static section => WireReader.CountValues(section) >= 0);
    }

    /// <summary>
    /// User is a string id, of the kind by which Whisper addresses its receiver.
    /// </summary>
    [MessagePackObject]
    public sealed record OpenChat(
        [property: Key(0)] string Application,
        [property: Key(1)] string Version,
        [property: Key(2)] string User
    ) : ToServer
    {
        public override bool IsWellFormed() => Wire.IsName(Application) && Wire.IsName(Version) && Wire.IsName(User);
    }

    [MessagePackObject]
    public sealed record CloseChat : ToServer;

    [MessagePackObject]
    public sealed record Subscribe([property: Key(0)] string Channel, [property: Key(1)] int History) : ToServer
    {
        /// <summary>
        /// A History of 0 is valid; only negative numbers are refused.
        /// </summary>
        public override bool IsWellFormed() => Wire.IsName(Channel) && History >= 0;
    }

    [MessagePackObject]
    public sealed record Unsubscribe([property: Key(0)] string Channel) : ToServer
    {
        /// <summary>
        /// The same rule as in Subscribe, so a channel name that could be subscribed to can also be
        /// given up.
        /// </summary>
        public override bool IsWellFormed() => Wire.IsName(Channel);
    }

    [MessagePackObject]
    public sealed record Publish([property: Key(0)] string Channel, [property: Key(1)] string Text) : ToServer
    {
        /// <summary>
        /// The body is held to the rule for texts, and only the channel to the one for names.
        /// </summary>
        public override bool IsWellFormed() => Wire.IsName(Channel) && Wire.IsText(Text);
    }

    /// <summary>
    /// Names only the receiver. The author reaches the other side in the ChatLine of Whispered,
    /// which the server stamps.
    /// </summary>
    [MessagePackObject]
    public sealed record Whisper([property: Key(0)] string User, [property: Key(1)] string Text) : ToServer
    {
        public override bool IsWellFormed() => Wire.IsName(User) && Wire.IsText(Text);
    }
}
