/*
 * Walks packed values from front to back, each a type byte followed by its payload, and shortens
 * the remaining span as it goes. Callers that know the order use the typed reads, while Unpack and
 * CountValues let the type byte choose. Both routes end in Take, which checks the length before
 * anything is sliced. As this is a struct, a copy advances separately, so pass it by reference to
 * share progress.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Sarvoki.Protocol;

/// <summary>Reads what a <see cref="WireWriter"/> packed. Anything but the value asked for is a <see cref="WireException"/>.</summary>
public ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> _rest = bytes;

    public readonly bool IsAtEnd => _rest.IsEmpty;

    public static object?[] Unpack(ReadOnlySpan<byte> bytes)
    {
        List<object?> values = [];
        // Needs no step of its own: ReadAny consumes at least the type byte or throws, so the loop
        // ends.
        for (var reader = new WireReader(bytes); !reader.IsAtEnd; )
            values.Add(reader.ReadAny());
        return [.. values];
    }

    /// <summary>How many values the bytes hold, or -1 when they are not sound values throughout.</summary>
    public static int CountValues(byte[]? bytes)
    {
        // Counts by reading each value in full, so ranges are checked too. Null becomes an empty
        // span and skips the loop, hence the test at the return: null gives -1, an empty array 0.
        try
        {
            int count = 0;
            for (var reader = new WireReader(bytes); !reader.IsAtEnd; count++)
                reader.ReadAny();
            return bytes is null ? -1 : count;
        }
        catch (WireException)
        {
            return -1;
        }
    }

    public bool ReadBool() => Read<byte>(WireType.Bool) != 0;

    public int ReadInt() => Read<int>(WireType.Int);

    public float ReadFloat() => Sound(Read<float>(WireType.Float), float.IsFinite);

    public Vector3 ReadVector() => Sound(Read<Vector3>(WireType.Vector), Wire.IsPlace);

    public Quaternion ReadRotation() => Sound(Read<Quaternion>(WireType.Rotation), Wire.IsRotation);

    /// <summary>
    /// NaN fails the comparisons in IsPlace and IsRotation, so it is refused along with values that
    /// are too large.
    /// </summary>
    private static T Sound<T>(T value, Func<T, bool> isSound) =>
        isSound(value) ? value : throw new WireException("a number out of range");

    /// <summary>
    /// Only peeks at the type, since the chosen read consumes it; call it only when bytes remain.
    /// Text and int arrays carry a ushort length in bytes, not elements: three ints are stored as
    /// length 12.
    /// </summary>
    private object? ReadAny() =>
        (WireType)_rest[0] switch
        {
            WireType.Null => ReadNull(),
            WireType.Bool => ReadBool(),
            WireType.Int => ReadInt(),
            WireType.Float => ReadFloat(),
            WireType.Double => Sound(Read<double>(WireType.Double), double.IsFinite),
            WireType.Text => Encoding.UTF8.GetString(Take(Read<ushort>(WireType.Text))),
            WireType.Vector => ReadVector(),
            WireType.Rotation => ReadRotation(),
            WireType.IntArray => MemoryMarshal.Cast<byte, int>(Take(Read<ushort>(WireType.IntArray))).ToArray(),
            _ => throw new WireException("a value of no known type"),
        };

    private object? ReadNull()
    {
        Take(1);
        return null;
    }

    private T Read<T>(WireType type)
        where T : unmanaged
    {
        // The type byte is consumed before it is compared, so a mismatch leaves the reader past
        // it. An int takes 1 + 4 = 5 bytes.
        var found = (WireType)Take(1)[0];
        return found == type
            ? MemoryMarshal.Read<T>(Take(Unsafe.SizeOf<T>()))
            : throw new WireException($"a value of type {found} where {type} was due");
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > _rest.Length)
            throw new WireException("too few values");
        // A slice of the caller's bytes, not a copy.
        ReadOnlySpan<byte> taken = _rest[..count];
        _rest = _rest[count..];
        return taken;
    }
}
