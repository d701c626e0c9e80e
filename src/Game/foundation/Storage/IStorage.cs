/*
 * Sets the contract between the game's storage door and the place where values are really kept, so
 * that the latter can be exchanged without touching the callers.
 */
namespace Assets.Scripts.Storage;

/// <summary>Typed values by key that survive restarts. A missing key gives the caller's default.</summary>
public interface IStorage
{
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    string GetString(string key, string defaultValue);

    void SetString(string key, string value);

    float GetFloat(string key, float defaultValue);

    void SetFloat(string key, float value);

    bool GetBool(string key, bool defaultValue);

    void SetBool(string key, bool value);

    /// <summary>
    /// Has no default to pass: a missing key gives the default of the type, which is null for a
    /// class.
    /// </summary>
    T? GetObject<T>(string key);

    void SetObject<T>(string key, T value);

    long GetLong(string key, long defaultValue);

    void SetLong(string key, long value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void Save();

    void DeleteAll();
}
