using System.Text;
using MessagePack;

namespace Sarvoki.Protocol;

/// <summary>Turns messages into bytes and back, and holds the bounds that both sides keep to.</summary>
public static class Wire
{
    /// <summary>Changes whenever a message does, so that an old client is turned away and not misread.</summary>
    public const string ProtocolKey = "sarvoki-rooms-1";

    /// <summary>A client's message always fits one datagram, also once the server has added its stamp.</summary>
    public const int LargestRequest = 1100;

    public const int LongestNameBytes = 200;
    public const int LongestTextBytes = 700;
    public const int MostMembers = 16;

    /// <summary>Each member numbers views from its own range, so that creating one needs no round trip.</summary>
    public const int ViewsPerMember = 1000;

    private const float FarthestPlace = 1e6f;

    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard.WithSecurity(
        MessagePackSecurity.UntrustedData
    );

    public static byte[] Encode(ToServer message) => MessagePackSerializer.Serialize(message, Options);

    public static byte[] Encode(ToClient message) => MessagePackSerializer.Serialize(message, Options);

    /// <exception cref="WireException">The bytes are not exactly one message.</exception>
    public static T Decode<T>(ReadOnlyMemory<byte> bytes)
        where T : class
    {
        try
        {
            T? message = MessagePackSerializer.Deserialize<T?>(bytes, Options, out int read);
            return message is not null && read == bytes.Length ? message : throw new WireException("not a message");
        }
        catch (MessagePackSerializationException)
        {
            throw new WireException("an unreadable message");
        }
    }

    /// <summary>The member that created a view.</summary>
    public static int CreatorOf(int view) => view / ViewsPerMember;

    public static bool IsName(string? name) => Fits(name, LongestNameBytes);

    public static bool IsText(string? text) => Fits(text, LongestTextBytes);

    /// <summary>Near enough to the origin that no sum or square of it overflows.</summary>
    public static bool IsPlace(Vector3 position) => position.Length() < FarthestPlace;

    public static bool IsRotation(Quaternion rotation) => rotation.LengthSquared() is > 0.5f and < 2f;

    private static bool Fits(string? text, int bytes) => text is not null && Encoding.UTF8.GetByteCount(text) <= bytes;
}

/// <summary>Bytes or values that break the protocol.</summary>
public sealed class WireException(string message) : Exception(message);
