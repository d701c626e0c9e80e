using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vantoro.Faunix;

/// <summary>Small operations that many subsystems share.</summary>
public static partial class Utils
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(Utils));

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The pause event's one listener records that the game was left; nothing reads it."
    )]
    private static bool _leftApp;

    /// <summary>In characters as a reader counts them.</summary>
    public const int LongestShownName = 24;

    /// <summary>Ends a name that was cut, so that nobody takes what is shown for the whole of it.</summary>
    private const string Ellipsis = "…";

    static Utils()
    {
        Log.Level = LogLevel.Error;
        EngineEventBridge.I.OnPause += paused => _leftApp |= paused;
    }

    public static string RuntimePlatform => "android";

    /// <summary>The built-in game data alone, whatever the server has sent.</summary>
    public static GameStateDto GetPopulatedGameState() =>
        JsonRecords.Merge(new GameStateDto(), Resources.LoadText(AppModel.BuiltInGameState)!);

    /// <summary>The player's name out of a network name; a text without "+" stays whole.</summary>
    public static string GetUserNameFromRaw(string raw) => raw.LastIndexOf('+') is >= 0 and var at ? raw[..at] : raw;

    /// <summary>
    /// A player's name as the screen shows it, on one line and within room for it. The rename box keeps names far
    /// shorter; one from an older or hand-edited profile, or from another player, may not be.
    /// </summary>
    public static string ShownName(string name)
    {
        string kept = Characters.CutToCount(name, LongestShownName);
        return (kept.Length < name.Length ? kept + Ellipsis : kept).ReplaceLineEndings(" ");
    }

    /// <summary>Whether the text is a JSON object or array.</summary>
    public static bool IsValidJson(string? text)
    {
        if (text?.Trim() is not (['{', .., '}'] or ['[', .., ']']))
            return false;
        try
        {
            JsonRecords.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    public static string MD5Hash(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>The text in the current language, else in English, else the first; "" when there is none.</summary>
    public static string GetLocalizedValue(IReadOnlyList<LocalizationValueDto> values) =>
        (
            values.FirstOrDefault(entry => entry.Locale == Localisation.Language)
            ?? values.FirstOrDefault(entry => entry.Locale == Localisation.English)
            ?? values.FirstOrDefault()
        )?.Value
        ?? "";
}
