using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Sarvoki.Protocol;

/// <summary>
/// Packs values, each with its type. The server drops whoever sends a number that would poison the others' arithmetic,
/// so such a number is written as a neutral one.
/// </summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> _bytes = new();

    /// <summary>Takes null, bool, int, an enum (as its number), float, double, string, Vector3, Quaternion and int[].</summary>
    public static byte[] Pack(params ReadOnlySpan<object?> values)
    {
        var writer = new WireWriter();
        foreach (object? value in values)
            writer.WriteAny(value);
        return writer.Take();
    }

    public void Write(bool value) => Put(WireType.Bool, (byte)(value ? 1 : 0));

    public void Write(int value) => Put(WireType.Int, value);

    public void Write(float value) => Put(WireType.Float, float.IsFinite(value) ? value : 0f);

    public void Write(Vector3 value) => Put(WireType.Vector, Wire.IsPlace(value) ? value : Vector3.Zero);

    public void Write(Quaternion value) => Put(WireType.Rotation, Wire.IsRotation(value) ? value : Quaternion.Identity);

    /// <summary>What has been written; the writer starts afresh.</summary>
    public byte[] Take()
    {
        byte[] written = _bytes.WrittenSpan.ToArray();
        _bytes.ResetWrittenCount();
        return written;
    }

    private void WriteAny(object? value)
    {
        switch (value)
        {
            case null:
                _bytes.Write([(byte)WireType.Null]);
                break;
            case bool flag:
                Write(flag);
                break;
            case int or Enum:
                Write(Convert.ToInt32(value, CultureInfo.InvariantCulture));
                break;
            case float number:
                Write(number);
                break;
            case double number:
                Put(WireType.Double, double.IsFinite(number) ? number : 0.0);
                break;
            case string text:
                PutRun(WireType.Text, Encoding.UTF8.GetBytes(text));
                break;
            case Vector3 vector:
                Write(vector);
                break;
            case Quaternion rotation:
                Write(rotation);
                break;
            case int[] numbers:
                PutRun(WireType.IntArray, MemoryMarshal.AsBytes<int>(numbers));
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be sent.");
        }
    }

    private void Put<T>(WireType type, T value)
        where T : unmanaged
    {
        _bytes.Write([(byte)type]);
        _bytes.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
    }

    private void PutRun(WireType type, ReadOnlySpan<byte> run)
    {
        Put(type, checked((ushort)run.Length));
        _bytes.Write(run);
    }
}
