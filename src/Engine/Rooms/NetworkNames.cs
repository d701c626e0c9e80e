using System.Text;

namespace Sarvoki.Engine;

/// <summary>Names as the room server takes them: within the protocol's bound on a name's bytes.</summary>
public static class NetworkNames
{
    public const int LongestBytes = Wire.LongestNameBytes;

    /// <summary>The name with <paramref name="tail"/> after it, the name cut short between characters where the two would not fit.</summary>
    public static string Fit(string name, string tail = "")
    {
        int room = LongestBytes - Encoding.UTF8.GetByteCount(tail);
        return room >= 0 ? Characters.CutToBytes(name, room) + tail : Characters.CutToBytes(tail, LongestBytes);
    }
}
