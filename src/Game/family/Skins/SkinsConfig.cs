/*
 * Joins two sources by key: names and prices from the game state, and materials from a built-in
 * asset. The static constructor loads the asset and builds the three lists at first use, so the
 * game state must be there by then.
 */
namespace Vantoro;

/// <summary>The catalogue of skins: those of the game data for which this build has materials.</summary>
public static class SkinsConfig
{
    private static readonly SkinsConfigDataHolder _data;
    private static List<SkinInfo> _cubSkins = [];
    private static List<SkinInfo> _maleSkins = [];
    private static List<SkinInfo> _femaleSkins = [];

    static SkinsConfig()
    {
        _data = ConfigLoader.Load<SkinsConfigDataHolder>(
            SkinDataConstants.ResourcePath,
            EngineLog.Error,
            "Can't load player config"
        );
        Init();
    }

    /// <summary>
    /// Builds new lists from the current game state and leaves the old ones untouched. A skin
    /// changer that has already cached its list therefore goes on using the earlier one.
    /// </summary>
    public static void Init()
    {
        GameStateDto state = AppModel.GameState;
        ConfigureSkins(out _cubSkins, state.CubSkins, _data.SkinsCubData);
        // Male and female share the same entries and differ only in materials.
        ConfigureSkins(out _maleSkins, state.PlayerSkins, _data.SkinsMaleData);
        ConfigureSkins(out _femaleSkins, state.PlayerSkins, _data.SkinsFemaleData);
    }

    public static IReadOnlyList<SkinInfo> SkinInfo(SkinType type)
    {
        // A value outside the enum is logged and gives an empty list, so callers simply find no
        // skin.
        if (!Enum.IsDefined(type))
            Log.Err($"No type {type} defined");
        return type switch
        {
            SkinType.Male => _maleSkins,
            SkinType.Female => _femaleSkins,
            SkinType.Cub => _cubSkins,
            _ => [],
        };
    }

    public static SkinInfo? SkinInfoById(SkinType type, string skinId) =>
        SkinInfo(type).FirstOrDefault(skin => skin.SkinKey == skinId);

    private static void ConfigureSkins(out List<SkinInfo> target, IEnumerable<SkinDto> dtos, List<SkinData> data)
    {
        target = [];
        // The order follows the game data. With entries a, b and c but materials for a and c only,
        // the list holds a and c.
        foreach (SkinDto dto in dtos)
        {
            if (GetDataByKey(data, dto.Key) is { } builtIn)
                target.Add(new SkinInfo(builtIn, dto));
        }
    }

    private static SkinData? GetDataByKey(List<SkinData> data, string? key) => data.Find(skin => skin.skinId == key);
}
