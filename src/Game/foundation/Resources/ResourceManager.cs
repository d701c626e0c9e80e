/*
 * Wraps the engine's resource loading so that a missing resource gives null and an error in the
 * log, not an exception from here. Load can keep results in a cache that belongs to the instance;
 * LoadPrefab goes through it, while scriptable objects and texts are loaded anew on each call.
 */
namespace Assets.Scripts;

/// <summary>Loads resources by path, and logs those that are missing.</summary>
public sealed class ResourceManager
{
    public const string PrefabFolder = "Prefabs";
    public const string ScriptablesFolder = "Scriptables";

    private static readonly ILog Log = LogManager.GetLogger(nameof(ResourceManager));

    private readonly Dictionary<string, object> _cache = [];

    public static string ConcatPath(string a, string b) => $"{a}/{b}";

    public T? Load<T>(string path, bool cache)
        where T : class
    {
        // The key is the path alone, so ask for a cached path with a compatible type each time.
        if (cache && _cache.TryGetValue(path, out object? cached))
            return cached as T;
        T? resource = Resources.Load<T>(path);
        // Failures are not cached: the next call tries again and logs again.
        if (resource is null)
            Log.ErrF("Failed to load resousrce {0}", path);
        else if (cache)
            _cache[path] = resource;
        return resource;
    }

    public T? LoadPrefab<T>(string path, bool cache)
        where T : class => Load<T>(ConcatPath(PrefabFolder, path), cache);

    public T? LoadScriptableObject<T>(string resourceName)
        where T : ConfigAsset
    {
        T? asset = Resources.Load<T>(ConcatPath(ScriptablesFolder, resourceName));
        if (asset is null)
            Log.ErrF("Scriptable object not found: {0}", resourceName);
        return asset;
    }

    public string? LoadTextAsset(string path)
    {
        string? text = Resources.LoadText(path);
        if (text is null)
            Log.ErrF("Text asset not found: {0}", path);
        return text;
    }
}
