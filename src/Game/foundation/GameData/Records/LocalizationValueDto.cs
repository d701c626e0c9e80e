/*
 * Pairs a locale with a text for the name lists of skins and content packs; either may be null.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>A name in one language.</summary>
public sealed class LocalizationValueDto
{
    [JsonProperty("locale")]
    private string? _locale;

    [JsonProperty("value")]
    private string? _value;

    public string? Locale => _locale;
    public string? Value => _value;

    public override string ToString() => $"Locale: {Locale}, value: {Value}";
}
