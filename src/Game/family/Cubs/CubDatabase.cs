/*
 * Keeps the records in memory and mirrors them in LocalStorage, where each field has its own key
 * with the cub's id appended. The first use of the class runs the static constructor, which loads
 * the family, creates the object that drives the timers and saves, and reloads whenever the
 * storage is cleared. The stored id list decides which cubs are loaded. Changes to a record reach
 * the storage only through SaveCub, or through Save for the whole family.
 */
namespace Vantoro;

/// <summary>Holds the cubs' records, and reads and writes them in the preference store.</summary>
public static class CubDatabase
{
    public const string CubCounterKey = "vantoro_cub_counter";

    private const string IdsKey = "vantoro_cub_ids";
    private const string NameKey = "vantoro_name";
    private const string SexKey = "vantoro_isBoy";
    private const string HungerKey = "vantoro_hunger";
    private const string HungerTimeKey = "vantoro_hunger_timer";
    private const string JoyKey = "vantoro_joy";
    private const string JoyTimeKey = "vantoro_joy_timer";
    private const string HealthKey = "vantoro_health";
    private const string HealthTimeKey = "vantoro_health_timer";
    private const string ProgressKey = "vantoro_progress";
    private const string ProgressTimeKey = "vantoro_progress_timer";
    private const int Boy = 0;
    private const int Girl = 1;

    /// <summary>The records by id. A released cub stays here for the rest of the run, for whoever still shows it.</summary>
    public static readonly SortedDictionary<int, CubData> cubData = [];

    /// <summary>The cubs of the family, oldest first.</summary>
    public static readonly List<int> cubIds = [];

    static CubDatabase()
    {
        // The dictionary and the list exist by now, because static field initializers run before
        // this body.
        LoadCubs();
        CreateDbSaver();
        LocalStorage.OnCleared += LoadCubs;
    }

    /// <summary>The next free id. It only grows, so no id is used twice.</summary>
    public static int CubCounter
    {
        // With nothing stored this is 0, so the first cub gets id 0.
        get => LocalStorage.GetInt(CubCounterKey, 0);
        set => LocalStorage.SetInt(CubCounterKey, value);
    }

    /// <summary>Forces the cubs to be loaded.</summary>
    public static void Init() { }

    public static List<int> GetCubIds() => StoredIds.Read(IdsKey);

    public static CubData GetCubDataInternal(int cubId)
    {
        // The new record supplies the fallback for each missing key: half hunger and joy, full
        // health, and the present as each clock stamp, so a cub without stored stamps has no
        // absence to make up for.
        var cub = new CubData(cubId);
        cub.cubName = LocalStorage.GetString(NameKey + cubId, cub.cubName);
        // Boy is the fallback too, in line with the default in CubData.
        cub.isBoy = LocalStorage.GetInt(SexKey + cubId, Boy) == Boy;
        cub.hungerLevel = LocalStorage.GetFloat(HungerKey + cubId, cub.hungerLevel);
        cub.hungerTime = LocalStorage.GetLong(HungerTimeKey + cubId, cub.hungerTime);
        cub.joyLevel = LocalStorage.GetFloat(JoyKey + cubId, cub.joyLevel);
        cub.joyTime = LocalStorage.GetLong(JoyTimeKey + cubId, cub.joyTime);
        cub.healthLevel = LocalStorage.GetFloat(HealthKey + cubId, cub.healthLevel);
        cub.healTime = LocalStorage.GetLong(HealthTimeKey + cubId, cub.healTime);
        cub.progress = LocalStorage.GetFloat(ProgressKey + cubId, cub.progress);
        cub.lastTime = LocalStorage.GetLong(ProgressTimeKey + cubId, cub.lastTime);
        return cub;
    }

    public static CubData AddCub(string name, bool isBoy)
    {
        // Yields the old value and stores the next: with 3 stored, the cub gets 3 and the storage
        // 4.
        int id = CubCounter++;
        AddCubId(id);
        CubData cub = cubData[id] = GetCubDataInternal(id);
        (cub.cubName, cub.isBoy) = (name, isBoy);
        // The cub has been paid for; a crash must not cost it its name and sex.
        SaveCub(cub);
        LocalStorage.Save();
        return cub;
    }

    /// <summary>
    /// Takes the id off the list only. The record and its stored fields stay, but the next load
    /// passes them over because it goes by the list. An unknown id changes nothing.
    /// </summary>
    public static void RemoveCub(int cubId)
    {
        cubIds.Remove(cubId);
        SaveIds();
    }

    /// <summary>
    /// Throws KeyNotFoundException if no record has this id.
    /// </summary>
    public static void SaveCub(int cubId) => SaveCub(cubData[cubId]);

    public static void SaveCub(CubData cub)
    {
        LocalStorage.SetString(NameKey + cub.id, cub.cubName);
        LocalStorage.SetInt(SexKey + cub.id, cub.isBoy ? Boy : Girl);
        // The three needs are held within 0 to 1 on writing; growth is written as it is, since
        // CubSystem already caps it at 1.
        LocalStorage.SetFloat(HungerKey + cub.id, Calc.Clamp01(cub.hungerLevel));
        LocalStorage.SetLong(HungerTimeKey + cub.id, cub.hungerTime);
        LocalStorage.SetFloat(JoyKey + cub.id, Calc.Clamp01(cub.joyLevel));
        LocalStorage.SetLong(JoyTimeKey + cub.id, cub.joyTime);
        LocalStorage.SetFloat(HealthKey + cub.id, Calc.Clamp01(cub.healthLevel));
        LocalStorage.SetLong(HealthTimeKey + cub.id, cub.healTime);
        LocalStorage.SetFloat(ProgressKey + cub.id, cub.progress);
        LocalStorage.SetLong(ProgressTimeKey + cub.id, cub.lastTime);
    }

    public static void Save() => cubIds.ForEach(SaveCub);

    private static void AddCubId(int id)
    {
        cubIds.Add(id);
        SaveIds();
    }

    private static void SaveIds() => StoredIds.Write(IdsKey, cubIds);

    private static void LoadCubs()
    {
        // Loading makes new record objects, so a CubData that someone kept from before is no
        // longer the one that gets updated and saved.
        cubData.Clear();
        cubIds.Clear();
        cubIds.AddRange(GetCubIds());
        foreach (int id in cubIds)
            cubData[id] = GetCubDataInternal(id);
    }

    /// <summary>
    /// The object outlives scene changes, so needs keep running and saves keep happening in every
    /// scene.
    /// </summary>
    private static void CreateDbSaver() => Utils.DontDestroyOnLoad(SceneObjectFactory.CreateObject<CubDbSaver>().Owner);
}
