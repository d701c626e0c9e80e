using System.Text.RegularExpressions;

namespace Sarvoki.Engine;

/// <summary>The content check's rules for a file of terms.</summary>
internal static partial class TermCheck
{
    private static readonly string[] Languages = [Localisation.English, Localisation.Russian];

    public static void Run(MapNode file)
    {
        foreach ((string key, ContentNode texts) in file.Entries)
        {
            foreach (string fault in FindFaults(key, MapNode.From(texts)))
                ValueReader.Report(texts.Location, $"{key}: {fault}");
        }
    }

    private static IEnumerable<string> FindFaults(string key, MapNode term)
    {
        if (Runtime.Current.Terms.Find(key) is { } first && first.Location != term.Location)
            yield return $"the term is already given at {first.Location}";

        // In a map on one line, an unquoted comma cuts a text short and makes a key of the rest.
        foreach (string stray in term.Entries.Keys.Except(Languages))
            yield return $"\"{stray}\" is not a language";

        string english = term.Text(Localisation.English) ?? "";
        foreach (string language in Languages)
        {
            if (term.Text(language) is not { Length: > 0 } text)
                yield return $"there is no text in \"{language}\"";
            else if (english.Length > 0 && !PlaceholdersOf(text).SetEquals(PlaceholdersOf(english)))
                yield return $"the placeholders in \"{language}\" differ from the English ones";
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
