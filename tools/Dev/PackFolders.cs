using Sarvoki.Desktop;

namespace Sarvoki.Dev;

/// <summary>The downloadable locations as they are authored: each a folder under "packs", laid out like "assets".</summary>
public static class PackFolders
{
    public static IReadOnlyList<ContentSource> All { get; } =
    [
        .. Directory
            .GetDirectories(Path.Combine(GameHost.InstallFolder, "packs"))
            .Order()
            .Select(ContentSource.FromFolder),
    ];

    /// <summary>The pack that holds a resource; null for one that is built in.</summary>
    public static ContentSource? Holding(string resourcePath) =>
        All.FirstOrDefault(pack => pack.FilesOf(resourcePath).Any());
}
