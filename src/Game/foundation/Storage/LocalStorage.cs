/*
 * Forwards each typed read and write to a single storage implementation, and adds what concerns
 * the store as a whole. The first use of the class moves old stored times onto UTC, before any
 * caller gets a value. Clearing raises a counter, by which cached properties notice that they are
 * stale, and then an event.
 */
namespace Assets.Scripts.Storage;

/// <summary>The game's one door to everything it keeps by key. A write is visible to the next read at once.</summary>
public static class LocalStorage
{
    /// <summary>
    /// Must stay a field initializer: these run before the static constructor, whose move of the
    /// times already calls back into this class and needs the storage.
    /// </summary>
    private static readonly IStorage _storageImpl = new PlayerPrefsStorage();

    // Before anyone reads a stored time.
    static LocalStorage() => StoredTimes.MoveOntoUtcOnce();

    /// <summary>Raised by <see cref="DeleteAll"/>, for those who keep stored values in memory.</summary>
    public static event Action? OnCleared;

    internal static int TimesCleared { get; private set; }

    public static int GetInt(string key, int defaultValue = 0) => _storageImpl.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => _storageImpl.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => _storageImpl.GetString(key, defaultValue);

    public static void SetString(string key, string value) => _storageImpl.SetString(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => _storageImpl.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => _storageImpl.SetFloat(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => _storageImpl.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => _storageImpl.SetBool(key, value);

    public static T? GetObject<T>(string key) => _storageImpl.GetObject<T>(key);

    public static void SetObject<T>(string key, T value) => _storageImpl.SetObject(key, value);

    public static long GetLong(string key, long defaultValue = 0) => _storageImpl.GetLong(key, defaultValue);

    public static void SetLong(string key, long value) => _storageImpl.SetLong(key, value);

    public static bool HasKey(string key) => _storageImpl.HasKey(key);

    public static void DeleteKey(string key) => _storageImpl.DeleteKey(key);

    public static void Save() => _storageImpl.Save();

    public static void DeleteAll()
    {
        _storageImpl.DeleteAll();
        // Clearing removed the UTC marker as well. Without a new one, the next start would shift
        // times that are already in UTC.
        StoredTimes.MarkAsUtc();
        // Raised before the event, so that a handler that reads a StorageProperty gets a fresh
        // value and not the cached one.
        TimesCleared++;
        OnCleared?.Invoke();
    }
}
