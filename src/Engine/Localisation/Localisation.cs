using System.Globalization;

namespace Sarvoki.Engine;

/// <summary>The texts that a player reads, by key, in the system's language or else in English.</summary>
public static class Localisation
{
    public const string English = "en";
    public const string Russian = "ru";

    /// <summary>The system's two-letter language code, whether or not there are terms in that language.</summary>
    public static string Language => App.Device.Language;

    private static TermBook Terms => Runtime.Current.Terms;

    public static bool Has(string key) => Terms.Find(key) is not null;

    /// <summary>The text of a term. An unknown key is logged, once, and stands for itself; an empty one gives "".</summary>
    public static string Get(string? key) => string.IsNullOrEmpty(key) ? "" : Terms.TextOf(key, Language);

    /// <summary>The text of a term in a given language, or else in English. Safe from the threads that make assets.</summary>
    public static string TextIn(string key, string language) => Terms.TextOf(key, language);

    /// <summary>The text of a term with "{0}", "{1}" and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
