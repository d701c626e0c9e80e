/*
 * Keeps a value in memory in front of local storage, with the read and write functions supplied by
 * the small typed classes below. The first read fetches and caches; a write updates cache, store
 * and subscribers. A write made directly through LocalStorage to the same key is not noticed while
 * the cache holds.
 */
namespace Assets.Scripts.Storage.Properties;

/// <summary>A stored value that is read once and then served from memory, until the whole store is cleared.</summary>
public class StorageProperty<T> : BaseProperty<T>
{
    private readonly string _key;
    private readonly T _defaultValue;
    private readonly Func<string, T, T> _read;
    private readonly Action<string, T> _write;
    private T _cacheVal;
    /// <summary>
    /// The clearing count at the time of caching; null before the first read, which therefore
    /// equals no count.
    /// </summary>
    private int? _cachedAfterClearing;
    private Action<T>? _action;

    internal StorageProperty(string key, T defaultValue, Func<string, T, T> read, Action<string, T> write) =>
        (_key, _defaultValue, _cacheVal, _read, _write) = (key, defaultValue, defaultValue, read, write);

    public override T Value
    {
        get
        {
            // Cached at count 0, the value is served until DeleteAll makes the count 1, and is
            // then read again. Null is not served from the cache, so an absent record is looked up
            // on each read.
            if (_cachedAfterClearing != LocalStorage.TimesCleared || _cacheVal is null)
                Cache(_read(_key, _defaultValue));
            return _cacheVal;
        }
        set
        {
            // Cache and store come before the subscribers, so one that reads the value either way
            // sees the new one. An equal value is reported too.
            Cache(value);
            _write(_key, value);
            _action?.Invoke(value);
        }
    }

    public override void Subscribe(Action<T> action) => _action += action;

    public override void Unsubscribe(Action<T> action) => _action -= action;

    private void Cache(T value) => (_cacheVal, _cachedAfterClearing) = (value, LocalStorage.TimesCleared);
}

public sealed class IntStorageProperty(string key, int defaultValue)
    : StorageProperty<int>(key, defaultValue, LocalStorage.GetInt, LocalStorage.SetInt);

public sealed class BoolStorageProperty(string key, bool defaultValue)
    : StorageProperty<bool>(key, defaultValue, LocalStorage.GetBool, LocalStorage.SetBool);

public sealed class FloatStorageProperty(string key, float defaultValue)
    : StorageProperty<float>(key, defaultValue, LocalStorage.GetFloat, LocalStorage.SetFloat);

public sealed class StringStorageProperty(string key, string defaultValue)
    : StorageProperty<string>(key, defaultValue, LocalStorage.GetString, LocalStorage.SetString);

public sealed class LongStorageProperty(string key, long defaultValue)
    : StorageProperty<long>(key, defaultValue, LocalStorage.GetLong, LocalStorage.SetLong)
{
    public void AddOnChanged(Action<long> action) => Subscribe(action);
}
