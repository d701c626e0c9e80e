using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>An enabled ad tag. An ad may show on every n-th request under it, where n is its time.</summary>
public sealed class TagDto
{
    [JsonProperty("name")]
    private string? _tagName;

    [JsonProperty("time")]
    private int _time;

    public string? TagName => _tagName;
    public int Time => _time;
}
