/*
 * Defines the messages from server to client as one MessagePack union. The Union number tells the
 * reader which record follows, and the Key numbers give each field its place in it. Both are the
 * wire format, so client and server must agree on them, and a new message needs a Union line of
 * its own. Sealed wraps another message, and the chat messages share the base ForChat.
 */
using MessagePack;

namespace Sarvoki.Protocol;

/// <summary>What the server can say. Every sender in it is the server's own stamp.</summary>
[Union(0, typeof(Welcome))]
[Union(1, typeof(Pong))]
[Union(2, typeof(Sealed))]
[Union(3, typeof(Closed))]
[Union(4, typeof(Joined))]
[Union(5, typeof(Refused))]
[Union(6, typeof(Left))]
[Union(7, typeof(MemberJoined))]
[Union(8, typeof(MemberLeft))]
[Union(9, typeof(PropertySet))]
[Union(10, typeof(Created))]
[Union(11, typeof(Destroyed))]
[Union(12, typeof(Call))]
[Union(13, typeof(Stream))]
[Union(14, typeof(ChatOpened))]
[Union(15, typeof(ChatRefusal))]
[Union(16, typeof(Subscription))]
[Union(17, typeof(Published))]
[Union(18, typeof(Whispered))]
[Union(19, typeof(UserStatus))]
[MessagePackObject]
public abstract record ToClient
{
    /// <summary>
    /// Brings the server's public key, the counterpart of the one the client sends in Hello.
    /// </summary>
    [MessagePackObject]
    public sealed record Welcome(
        [property: Key(0)] byte[] PublicKey,
        [property: Key(1)] byte[] Salt,
        [property: Key(2)] double Time
    ) : ToClient;

    [MessagePackObject]
    public sealed record Pong([property: Key(0)] long Stamp, [property: Key(1)] double Time) : ToClient;

    /// <summary>Another message, encrypted.</summary>
    [MessagePackObject]
    public sealed record Sealed([property: Key(0)] byte[] Box) : ToClient;

    /// <summary>The last message of every connection, whichever side ended it.</summary>
    [MessagePackObject]
    public sealed record Closed([property: Key(0)] DisconnectCause Cause) : ToClient;

    /// <summary>Follows the room's properties; its objects, their last streams and the buffered calls come after it.</summary>
    [MessagePackObject]
    public sealed record Joined(
        [property: Key(0)] string Room,
        [property: Key(1)] int You,
        [property: Key(2)] int Master,
        [property: Key(3)] RoomMember[] Members
    ) : ToClient;

    /// <summary>
    /// Tells which of the three kinds of room request failed, but not why.
    /// </summary>
    [MessagePackObject]
    public sealed record Refused([property: Key(0)] RoomRequest Request) : ToClient;

    [MessagePackObject]
    public sealed record Left : ToClient;

    /// <summary>
    /// The record holds both id and name, so the newcomer can be added to the Members that came
    /// with Joined.
    /// </summary>
    [MessagePackObject]
    public sealed record MemberJoined([property: Key(0)] RoomMember Member) : ToClient;

    /// <summary>The member's own objects go with it.</summary>
    [MessagePackObject]
    public sealed record MemberLeft([property: Key(0)] int Member, [property: Key(1)] int Master) : ToClient;

    /// <summary>
    /// Value is still serialized. SetProperty, its counterpart, lets through exactly one value.
    /// </summary>
    [MessagePackObject]
    public sealed record PropertySet(
        [property: Key(0)] int Sender,
        [property: Key(1)] string Key,
        [property: Key(2)] byte[] Value
    ) : ToClient;

    /// <summary>
    /// The sender stands beside the record because ObjectRecord does not say who made the object.
    /// </summary>
    [MessagePackObject]
    public sealed record Created([property: Key(0)] int Sender, [property: Key(1)] ObjectRecord Object) : ToClient;

    [MessagePackObject]
    public sealed record Destroyed([property: Key(0)] int View) : ToClient;

    /// <summary>The sender's standing is that of the moment it called, which for a buffered call may be long ago.</summary>
    [MessagePackObject]
    public sealed record Call(
        [property: Key(0)] CallInfo Info,
        [property: Key(1)] int View,
        [property: Key(2)] string Method,
        [property: Key(3)] byte[] Arguments
    ) : ToClient;

    /// <summary>
    /// ToServer.Stream with the sender put in front. This moves the keys: View is 0 there and 1
    /// here, so the bytes of one cannot be read as the other.
    /// </summary>
    [MessagePackObject]
    public sealed record Stream(
        [property: Key(0)] int Sender,
        [property: Key(1)] int View,
        [property: Key(2)] double Time,
        [property: Key(3)] byte[][] Sections
    ) : ToClient;

    /// <summary>
    /// Lets a receiver pick out chat messages with a single type test. It is abstract and never
    /// sent itself, so it has no Union number; the records below it are listed on ToClient
    /// directly.
    /// </summary>
    public abstract record ForChat : ToClient;

    [MessagePackObject]
    public sealed record ChatOpened : ForChat;

    [MessagePackObject]
    public sealed record ChatRefusal([property: Key(0)] string Reason) : ForChat;

    /// <summary>
    /// Serves both ways: IsOn is true for a channel that is now subscribed and false for one that
    /// is not.
    /// </summary>
    [MessagePackObject]
    public sealed record Subscription([property: Key(0)] string Channel, [property: Key(1)] bool IsOn) : ForChat;

    /// <summary>
    /// The channel is given apart, since a ChatLine knows only its author and text.
    /// </summary>
    [MessagePackObject]
    public sealed record Published([property: Key(0)] string Channel, [property: Key(1)] ChatLine Line) : ForChat;

    [MessagePackObject]
    public sealed record Whispered([property: Key(0)] ChatLine Line) : ForChat;

    /// <summary>
    /// Goes by user id, as member ids mean something only within one room.
    /// </summary>
    [MessagePackObject]
    public sealed record UserStatus([property: Key(0)] string User, [property: Key(1)] bool IsOnline) : ForChat;
}
