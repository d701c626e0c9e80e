namespace Vantoro.Config;

public static class ConfigLoader
{
    /// <summary>The config asset at a path. A missing one is reported, and an empty one stands in for it.</summary>
    public static T Load<T>(string path, Action<string> report, string messageWhenMissing)
        where T : ConfigAsset, new()
    {
        T? asset = Resources.Load<T>(path);
        if (asset is null)
            report(messageWhenMissing);
        return asset ?? new T();
    }
}
