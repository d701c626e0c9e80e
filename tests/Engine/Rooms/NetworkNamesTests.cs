using System.Text;

namespace Sarvoki.Tests;

/// <summary>A name the server would refuse is cut to fit it, never through a character.</summary>
public sealed class NetworkNamesTests
{
    private const string Accented = "e\u0301";
    private const string Family = "\U0001F469\u200D\U0001F467";

    [Theory]
    [InlineData(199, "", "+ab", 197)]
    [InlineData(197, "", "+ab", 197)]
    // The accent and the letter it sits on go together, and so do the parts of an emoji.
    [InlineData(196, Accented, "+ab", 196)]
    [InlineData(194, Accented, "+ab", 194 + 3)]
    [InlineData(190, Family, "+ab", 190)]
    [InlineData(186, Family, "+ab", 186 + 11)]
    // A name that fits is sent as it is.
    [InlineData(10, "", "+x", 12)]
    public void A_name_is_cut_between_characters_to_leave_room_for_its_tail(
        int plainBytes,
        string last,
        string tail,
        int keptBytes
    )
    {
        string name = new string('a', plainBytes) + last + "Ж";
        string fitted = NetworkNames.Fit(name, tail);

        Assert.EndsWith(tail, fitted, StringComparison.Ordinal);
        string kept = fitted[..^tail.Length];
        Assert.StartsWith(kept, name, StringComparison.Ordinal);
        Assert.Equal(keptBytes, Encoding.UTF8.GetByteCount(kept));
        Assert.True(Encoding.UTF8.GetByteCount(fitted) <= NetworkNames.LongestBytes);
    }

    [Fact]
    public void A_tail_longer_than_any_name_is_cut_itself() =>
        Assert.Equal(new string('u', NetworkNames.LongestBytes), NetworkNames.Fit("Ann", new string('u', 300)));
}
