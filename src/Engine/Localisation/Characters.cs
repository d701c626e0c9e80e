using System.Globalization;
using System.Text;

namespace Sarvoki.Engine;

/// <summary>Cuts texts only between characters as a reader sees them, so that no letter loses its accent and no emoji is split.</summary>
public static class Characters
{
    /// <summary>The longest start of the text whose UTF-8 form takes no more than that many bytes.</summary>
    public static string CutToBytes(string text, int bytes) => Cut(text, bytes, Encoding.UTF8.GetByteCount);

    /// <summary>The text up to that many characters.</summary>
    public static string CutToCount(string text, int count) => Cut(text, count, _ => 1);

    private static string Cut(string text, int room, Func<ReadOnlySpan<char>, int> sizeOf)
    {
        int end = 0;
        while (end < text.Length)
        {
            int next = end + StringInfo.GetNextTextElementLength(text, end);
            if ((room -= sizeOf(text.AsSpan(end, next - end))) < 0)
                break;
            end = next;
        }
        return text[..end];
    }
}
