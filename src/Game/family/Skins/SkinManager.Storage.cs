/*
 * Keeps three records for each wearer id in LocalStorage: the chosen skin, the skins owned, and
 * the gifts not yet seen. The two lists are strings of keys, read by ReadKeys and extended by
 * AddKey. A gift enters the new list and counts as owned only once MoveNewSkinsToStorage has moved
 * it.
 */
namespace Vantoro;

// What is stored needs no scene, so the shop and the room can reach it before the manager is there.
public sealed partial class SkinManager
{
    private const string skin_prefix = "vantoro_skin_";
    private const string skin_storage_prefix = "vantoro_skins_storage_";
    private const string new_skins_prefix = "vantoro_new_skins_";
    private const string DefaultSkin = "skin_1";
    private const char Separator = ';';

    public static string GetLastSkinById(string id) => LocalStorage.GetString(skin_prefix + id, DefaultSkin);

    public static void SetLastSkinById(string id, string key) => LocalStorage.SetString(skin_prefix + id, key);

    public static bool IsInStorage(string id, string key) => ReadKeys(skin_storage_prefix + id).Contains(key);

    public static void AddToStorage(string id, string key) => AddKey(skin_storage_prefix + id, key);

    public static bool IsNew(string id, string key) => ReadKeys(new_skins_prefix + id).Contains(key);

    public static void AddToNew(string id, string key) => AddKey(new_skins_prefix + id, key);

    public static void MoveNewSkinsToStorage(string objId)
    {
        foreach (string key in ReadKeys(new_skins_prefix + objId))
            AddToStorage(objId, key);
        LocalStorage.SetString(new_skins_prefix + objId, "");
    }

    /// <summary>
    /// The order decides: a chosen skin is usually owned as well, so Chosen must be tested before
    /// Bought, and a gift shows as New before anything else.
    /// </summary>
    public static SkinState GetSkinState(string id, string skinId) =>
        IsNew(id, skinId) ? SkinState.New
        : GetLastSkinById(id) == skinId ? SkinState.Chosen
        : IsInStorage(id, skinId) ? SkinState.Bought
        : SkinState.Locked;

    public static void SaveSkin(string id, SkinInfo data)
    {
        SetLastSkinById(id, data.SkinKey);
        AddToStorage(id, data.SkinKey);
    }

    public static void GiveFreeRandomSkin(string id, SkinType type)
    {
        // Leaves out gifts still waiting as well as owned skins, so none is given twice. A wearer
        // who has them all gets nothing.
        SkinInfo[] lacking =
        [
            .. SkinsConfig.SkinInfo(type).Where(skin => !IsInStorage(id, skin.SkinKey) && !IsNew(id, skin.SkinKey)),
        ];
        if (lacking.Length > 0)
            AddToNew(id, lacking[Dice.Range(0, lacking.Length)].SkinKey);
    }

    private static string[] ReadKeys(string list) =>
        LocalStorage.GetString(list).Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Each key is followed by the separator: adding skin_2 to "skin_1;" gives "skin_1;skin_2;". A
    /// key already listed is not added again, and a key must not contain the separator itself.
    /// </summary>
    private static void AddKey(string list, string key)
    {
        if (!ReadKeys(list).Contains(key))
            LocalStorage.SetString(list, LocalStorage.GetString(list) + key + Separator);
    }
}
