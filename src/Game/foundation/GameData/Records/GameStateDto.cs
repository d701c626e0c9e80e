/*
 * Forms the root of the game data. AppModel keeps one instance and merges into it the built-in
 * copy, then the cache, then the server's answer. A merge replaces each section that the document
 * names and keeps the others, so a section or list taken from here earlier may be out of date;
 * read it again through the properties.
 */
using Newtonsoft.Json;

namespace Assets.Scripts.DTO;

/// <summary>The game data: every price, stat and rule that the server can tune.</summary>
public sealed class GameStateDto
{
    /// <summary>
    /// A new gameConfig replaces this object whole: a setting it omits falls to its default, not to
    /// the value from the earlier copy.
    /// </summary>
    [JsonProperty("gameConfig")]
    private GameConfigDto _gameConfig = new();

    [JsonProperty("playerConfig")]
    private PlayerConfigDto _playerConfig = new();

    /// <summary>
    /// Has no property of its own; GetStatsForAnimal is the way to it.
    /// </summary>
    [JsonProperty("animalStats")]
    private List<AnimalStatsDto> _animalStats = [];

    [JsonProperty("homeObjects")]
    private List<HomeObjectDto> _homeObjects = [];

    [JsonProperty("store")]
    private StoreDto _store = new();

    [JsonProperty("dlc")]
    private List<DlcSceneDto> _dlc = [];

    [JsonProperty("pets")]
    private List<ItemPriceDto> _pets = [];

    [JsonProperty("chatIcons")]
    private List<ItemPriceDto> _chatIcons = [];

    [JsonProperty("playerSkins")]
    private List<SkinDto> _playerSkins = [];

    [JsonProperty("cubSkins")]
    private List<SkinDto> _cubSkins = [];

    public GameConfigDto GameConfig => _gameConfig;
    public PlayerConfigDto PlayerConfig => _playerConfig;
    public IReadOnlyList<HomeObjectDto> HomeObjects => _homeObjects;
    public StoreDto Store => _store;
    public IReadOnlyList<DlcSceneDto> Dlc => _dlc;
    public IReadOnlyList<ItemPriceDto> Pets => _pets;
    public IReadOnlyList<ItemPriceDto> ChatIcons => _chatIcons;
    public IReadOnlyList<SkinDto> PlayerSkins => _playerSkins;
    public IReadOnlyList<SkinDto> CubSkins => _cubSkins;

    /// <summary>
    /// Returns null for an unknown name, as do the two lookups below, so the caller needs a case
    /// for it.
    /// </summary>
    public AnimalStatsDto? GetStatsForAnimal(string name) => _animalStats.Find(stats => stats.Name == name);

    public HomeObjectDto? GetHomeObject(string name) => _homeObjects.Find(element => element.Name == name);

    public DlcSceneDto? GetDlc(string sceneName) => _dlc.Find(pack => pack.SceneName == sceneName);
}
