using MessagePack;

namespace Sarvoki.Protocol;

public enum CallTarget
{
    /// <summary>Every member; the sender runs it at once.</summary>
    All,
    Others,
    MasterClient,

    /// <summary>Like <see cref="All"/>, and kept for those who join later until the view goes.</summary>
    AllBuffered,
}

public enum DisconnectCause : byte
{
    ClosedByClient,
    Unreachable,
    TimedOut,
    ServerStopped,
    ServerFull,
    Incompatible,
    BadMessage,
    Flooding,

    /// <summary>More messages were waiting for the client than may be kept.</summary>
    FellBehind,
}

public enum RoomRequest
{
    JoinRandom,
    Join,
    Create,
}

/// <summary>A player in a room. Ids start at 1, and a room never gives one out twice.</summary>
[MessagePackObject]
public sealed record RoomMember([property: Key(0)] int Id, [property: Key(1)] string Name);

/// <summary>Who made a remote call: the member's id, and whether it was the master and the view's owner.</summary>
[MessagePackObject]
public readonly record struct CallInfo(
    [property: Key(0)] int Sender,
    [property: Key(1)] bool IsMaster,
    [property: Key(2)] bool IsOwner
);

/// <summary>A line of chat, with the member id and the user id of its true author.</summary>
[MessagePackObject]
public sealed record ChatLine(
    [property: Key(0)] int Sender,
    [property: Key(1)] string User,
    [property: Key(2)] string Text
);

/// <summary>How to create an object. One that belongs to the room is owned by whoever is the master.</summary>
[MessagePackObject]
public sealed record ObjectRecord(
    [property: Key(0)] int View,
    [property: Key(1)] string Template,
    [property: Key(2)] bool BelongsToRoom,
    [property: Key(3)] Vector3 Position,
    [property: Key(4)] Quaternion Rotation,
    [property: Key(5)] byte[] Data
)
{
    public bool IsWellFormed() =>
        Wire.IsName(Template)
        && Wire.IsPlace(Position)
        && Wire.IsRotation(Rotation)
        && WireReader.CountValues(Data) >= 0;
}
