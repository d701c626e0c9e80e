using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.CrossPromo;

/// <summary>One of the maker's apps; <see cref="Id"/> is its identifier in the store.</summary>
public sealed record AppItem(string AppTitle, string IconUrl, string Id);

public sealed record CrossPromoDescriptor(
    bool IsEnabled,
    bool ExternalLink,
    string ExternalUrl,
    string ButtonText,
    string CampaignId,
    AppItem App
)
{
    public Color FrameColor { get; init; }
    public Color NewTextColor { get; init; }
    public Color PlayBtnColor { get; init; }
    public Color PlayBtnTextColor { get; init; }

    /// <summary>What is remembered once the player has followed the campaign.</summary>
    public string VisitedId => ExternalLink ? ExternalUrl : App.Id;
}

/// <summary>Reads what the maker's site sends, which may be anything.</summary>
internal static class PromoJson
{
    /// <summary>Null when the text is no JSON object, or <paramref name="read"/> finds a value of the wrong kind.</summary>
    public static T? Read<T>(string json, Func<JObject, T> read)
        where T : class
    {
        try
        {
            return read(JObject.Parse(json));
        }
        catch (Exception exception)
            when (exception
                    is JsonException
                        or FormatException
                        or ArgumentException
                        or InvalidCastException
                        or InvalidOperationException
            )
        {
            return null;
        }
    }

    public static string Text(this JToken? node, string key) => (string?)node?[key] ?? "";
}
