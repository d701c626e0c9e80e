namespace Sarvoki.Engine;

/// <summary>Values by key that survive restarts. A change is on the disk within a second. Main thread only.</summary>
public static class Preferences
{
    public const string FileName = "prefs.json";
    public const string SpareFileName = "prefs.spare.json";

    private static PreferenceStore Store => Runtime.Current.PreferenceStore;

    public static int GetInt(string key, int fallback = 0) => Store.Values.Ints.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(Store.Values.Ints, key, value);

    public static float GetFloat(string key, float fallback = 0f) =>
        Store.Values.Floats.GetValueOrDefault(key, fallback);

    public static void SetFloat(string key, float value) => Store.Set(Store.Values.Floats, key, value);

    public static string GetText(string key, string fallback = "") =>
        Store.Values.Texts.GetValueOrDefault(key, fallback);

    public static void SetText(string key, string? value) => Store.Set(Store.Values.Texts, key, value ?? "");

    public static bool Has(string key) => Store.Values.Contains(key);

    /// <summary>The keys that hold text, for a change of form that a whole set of keys undergoes.</summary>
    public static IReadOnlyCollection<string> TextKeys => Store.Values.Texts.Keys;

    public static void Remove(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <summary>
    /// Whether the disk refused the last write. Nothing is lost while the game runs: the values are written again,
    /// now and then, until the disk takes them, and once more when the game ends.
    /// </summary>
    public static bool IsRefused => Store.IsRefused;

    /// <summary>Starts writing now, in the background.</summary>
    public static void Save() => Store.Save();

    /// <summary>Like <see cref="Save"/>. The task ends once the present values are on the disk, and not otherwise.</summary>
    public static Task SaveAndConfirm() => Store.SaveAndConfirm();
}
