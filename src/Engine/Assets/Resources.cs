namespace Sarvoki.Engine;

/// <summary>Templates, config assets, assets and texts by resource path: a file's path without its extension.</summary>
public static class Resources
{
    private static ResourceLibrary Library => Runtime.Current.Library;

    /// <summary>The resource, loaded on first use and kept; null when there is none of that type at the path.</summary>
    public static T? Load<T>(string path)
        where T : class => Library.Load(typeof(T), path) as T;

    /// <summary>Loads a resource that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at {path}.");

    public static string? LoadText(string path) =>
        Library.FindFile(path, _ => true) is var (source, file) ? source.ReadText(file) : null;

    /// <summary>Makes an asset of bytes from outside the content, such as a downloaded picture; null if they hold none.</summary>
    public static T? Decode<T>(byte[] bytes, string extension)
        where T : class, IAsset
    {
        IAssetImporter? importer = Runtime.Current.Host.Importers.FirstOrDefault(candidate =>
            candidate.CanImport(extension, typeof(T))
        );
        try
        {
            return importer?.Import(bytes, resourcePath: "") as T;
        }
        catch (Exception exception)
        {
            EngineLog.Warn($"A {typeof(T).Name} could not be decoded: {exception.Message}");
            return null;
        }
    }

    public static bool Exists(string path) => Library.FindFile(path, _ => true) is not null;

    /// <summary>The resource paths in a folder and below it, in order.</summary>
    public static IEnumerable<string> PathsIn(string folder) =>
        Library
            .Sources.SelectMany(source => source.Files)
            .Where(file => file.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(ContentSource.ResourcePathOf)
            .Distinct();

    /// <summary>Adds a pack's files. A pack can add resources but not replace built-in ones.</summary>
    public static void Mount(ContentSource pack) => Library.SetSources(Library.Sources.Append(pack));

    public static void Unmount(ContentSource pack) =>
        Library.SetSources(Library.Sources.Where(source => source != pack));
}
