using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>An ad network and the key it knows this game by.</summary>
public sealed class AdProviderDto
{
    [JsonProperty("adName")]
    private string? _adName;

    [JsonProperty("adKey")]
    private string? _adKey;

    public string? Name => _adName;
    public string? Key => _adKey;

    /// <summary>What a log may show in place of a network's key.</summary>
    public static string Mask(string? key) => string.IsNullOrEmpty(key) ? "" : "***";

    public override string ToString() => $"Ad Provider name: {Name}, key: {Mask(Key)}";
}
