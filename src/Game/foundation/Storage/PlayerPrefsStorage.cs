/*
 * Maps the typed values onto the engine's whole numbers, floats and texts. A bool becomes 1 or 0,
 * while longs and objects become text, which each getter has to turn back. Changing one of these
 * forms would make values from earlier runs unreadable.
 */
using System.Globalization;

namespace Assets.Scripts.Storage;

/// <summary>Keeps every kind of value as one of the three that the engine's preferences know.</summary>
public sealed class PlayerPrefsStorage : IStorage
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(PlayerPrefsStorage));

    public int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public string GetString(string key, string defaultValue) => Preferences.GetText(key, defaultValue);

    public void SetString(string key, string value) => Preferences.SetText(key, value);

    public float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    /// <summary>
    /// The default goes through the same 1 and 0 form; a stored number other than 1 reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public T? GetObject<T>(string key)
    {
        try
        {
            // A missing key is settled here, so that it is not logged as a parse error.
            return HasKey(key) ? PlainJson.Read<T>(GetString(key, "")) : default;
        }
        catch (FormatException exception)
        {
            Log.Err(exception.Message);
            return default;
        }
    }

    public void SetObject<T>(string key, T value) => SetString(key, PlainJson.Write(value));

    /// <summary>
    /// Text that is no number gives the default, without a log entry.
    /// </summary>
    public long GetLong(string key, long defaultValue) =>
        long.TryParse(GetString(key, ""), CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    /// <summary>
    /// Text, since a time of 1,700,000,000,000 ms is far above the int limit of 2,147,483,647.
    /// StoredTimes also looks for its times among the text keys. The invariant culture keeps the
    /// text independent of the device's language.
    /// </summary>
    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool HasKey(string key) => Preferences.Has(key);

    public void DeleteKey(string key) => Preferences.Remove(key);

    public void Save() => Preferences.Save();

    public void DeleteAll() => Preferences.Clear();
}
