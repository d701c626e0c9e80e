using System.Text;

namespace Assets.Scripts.Networking;

/// <summary>
/// Hides the words of its lists in chat text. Only whole words count, in any case, so "Scunthorpe" and "classic" go
/// through; a word is a run of letters and digits, and Russian "ё" is read as "е".
/// </summary>
public static class BadWordsFilter
{
    private const string ListsPath = "Config/BadWords";
    private const char Mask = '*';

    private static readonly HashSet<string> Words = Load();

    public static string ReplaceBadWords(string text)
    {
        StringBuilder? filtered = null;
        int at = 0;
        while (at < text.Length)
        {
            if (!IsWordChar(text[at]))
            {
                at++;
                continue;
            }
            int end = at;
            while (end < text.Length && IsWordChar(text[end]))
                end++;
            if (Words.Contains(Normalise(text.AsSpan(at, end - at))))
            {
                filtered ??= new StringBuilder(text);
                for (int masked = at; masked < end; masked++)
                    filtered[masked] = Mask;
            }
            at = end;
        }
        return filtered?.ToString() ?? text;
    }

    private static bool IsWordChar(char letter) => char.IsLetterOrDigit(letter);

    private static string Normalise(ReadOnlySpan<char> word) => word.ToString().ToLowerInvariant().Replace('ё', 'е');

    private static HashSet<string> Load()
    {
        BadWordLists lists = ConfigLoader.Load<BadWordLists>(ListsPath, Log.Err, "Bad word lists not found");
        return lists.Lists.Values.SelectMany(words => words).Select(word => Normalise(word)).ToHashSet();
    }
}

/// <summary>The words that the chat hides, by language.</summary>
public sealed class BadWordLists : ConfigAsset
{
    public Dictionary<string, List<string>> Lists = [];
}
