/*
 * Holds the built-in half of the skin catalogue, which SkinsConfig loads from ResourcePath.
 */
namespace Vantoro;

public static class SkinDataConstants
{
    public const string ResourcePath = "Data/SkinDataList";
}

/// <summary>The materials of every skin that is built in.</summary>
public sealed class SkinsConfigDataHolder : ConfigAsset
{
    public List<SkinData> SkinsMaleData = [];
    public List<SkinData> SkinsFemaleData = [];
    public List<SkinData> SkinsCubData = [];
}

public sealed class SkinData
{
    /// <summary>
    /// Must equal the key in the game data exactly, or the skin is left out.
    /// </summary>
    public string skinId = "";

    [Authored]
    public SkinMaterials Materials = null!;
}

public sealed class SkinMaterials
{
    [Authored]
    public Material Materials_Real = null!;

    /// <summary>
    /// Used in place of the other by skin changers marked IsUnlited.
    /// </summary>
    [Authored]
    public Material Materials_Unlited = null!;
}
