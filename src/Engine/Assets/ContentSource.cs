using System.Collections.Concurrent;
using System.Text;

namespace Sarvoki.Engine;

/// <summary>
/// A fixed set of content files: the built-in folder or a pack. Files are found only through its index, so no resource
/// path can lead outside it. Games that share a source also share what has been parsed and made from it.
/// </summary>
public sealed class ContentSource
{
    public const string YamlExtension = ".yaml";

    private readonly Dictionary<string, Func<byte[]>> _files;
    private readonly ILookup<string, string> _filesByResource;
    private readonly ConcurrentDictionary<string, MapNode> _parsed = new();
    private readonly ConcurrentDictionary<(string File, Type Type), Lazy<object>> _products = new();

    /// <param name="name">Put before a file's name in messages.</param>
    /// <param name="files">How to read each file, by its path with forward slashes.</param>
    public ContentSource(string name, IEnumerable<KeyValuePair<string, Func<byte[]>>> files)
    {
        Name = name;
        _files = new(files);
        _filesByResource = _files.Keys.ToLookup(ResourcePathOf);
    }

    public string Name { get; }
    public IEnumerable<string> Files => _files.Keys.Order(StringComparer.Ordinal);

    public static ContentSource FromFolder(string folder) =>
        new(
            Path.GetFileName(Path.TrimEndingDirectorySeparator(folder)),
            Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file =>
                    KeyValuePair.Create<string, Func<byte[]>>(
                        Path.GetRelativePath(folder, file).Replace('\\', '/'),
                        () => File.ReadAllBytes(file)
                    )
                )
        );

    public static ContentSource FromTexts(string name, IEnumerable<(string File, string Text)> files) =>
        new(
            name,
            files.Select(file =>
                KeyValuePair.Create<string, Func<byte[]>>(file.File, () => Encoding.UTF8.GetBytes(file.Text))
            )
        );

    /// <summary>A resource path is a file's path without its extension.</summary>
    public static string ResourcePathOf(string file) => Path.ChangeExtension(file, null);

    public IEnumerable<string> FilesOf(string resourcePath) => _filesByResource[resourcePath];

    public byte[] ReadBytes(string file) => _files[file]();

    public string ReadText(string file) => Encoding.UTF8.GetString(ReadBytes(file));

    internal MapNode ReadYaml(string file) =>
        _parsed.GetOrAdd(file, _ => YamlReader.Read($"{Name}/{file}", ReadText(file)));

    internal object MakeOnce(string file, Type type, Func<object> make) =>
        _products.GetOrAdd((file, type), _ => new Lazy<object>(make)).Value;
}
