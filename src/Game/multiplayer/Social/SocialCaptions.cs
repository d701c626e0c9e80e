using System.Globalization;

namespace Assets.Scripts.Networking;

/// <summary>How the social views fill the captions that their labels hold.</summary>
internal static class SocialCaptions
{
    public static string WithLevel(string caption, int level) =>
        string.Create(CultureInfo.InvariantCulture, $"{caption}: {level}");

    /// <summary>A caption whose "{0}" is a name; a caption without one is left as it is.</summary>
    public static string WithName(string caption, string name) =>
        caption.Replace("{0}", name, StringComparison.Ordinal);
}
