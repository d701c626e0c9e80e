/*
 * Describes one content pack, which JsonRecords fills and GameStateDto.GetDlc finds by its exact
 * scene name.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The scene of a content pack, with its price in coins.</summary>
public sealed class DlcSceneDto
{
    [JsonProperty("sceneName")]
    private string? _sceneName;

    [JsonProperty("price")]
    private int _price;

    /// <summary>
    /// Stays an empty list when the entry is absent; JSON null is refused, since the field is not
    /// nullable.
    /// </summary>
    [JsonProperty("localizedName")]
    private List<LocalizationValueDto> _localizedName = [];

    public string? SceneName => _sceneName;
    public int Price => _price;
    public IReadOnlyList<LocalizationValueDto> LocalizedNames => _localizedName;

    public override string ToString() =>
        $"Scene name: {SceneName}, price: {Price}, names: {LocalizedNames.ToStringList(",")}";
}
