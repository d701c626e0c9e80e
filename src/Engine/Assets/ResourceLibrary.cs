using System.Collections.Concurrent;

namespace Sarvoki.Engine;

/// <summary>Loads and keeps the resources of one runtime. Safe on any thread. Game code uses <see cref="Resources"/>.</summary>
public sealed class ResourceLibrary
{
    private readonly Host _host;
    private readonly ConcurrentDictionary<(Type Type, string Path), object?> _loaded = new();
    private readonly ConcurrentDictionary<string, MapNode?> _blueprints = new();
    private ContentSource[] _sources;

    internal ResourceLibrary(Host host)
    {
        _host = host;
        _sources = [host.Content];
        Types = new TypeRegistry(host.Assemblies);
        Blueprints = new Blueprints(FindYaml);
    }

    public TypeRegistry Types { get; }

    /// <summary>Set by the content check: loading then also applies the rules that play has no time for.</summary>
    internal bool IsChecking { get; set; }

    internal Blueprints Blueprints { get; }
    internal IReadOnlyList<ContentSource> Sources => _sources;

    /// <summary>Whether content refers to things of this type by resource path.</summary>
    internal static bool IsResource(Type type) =>
        type == typeof(Template) || type.IsAssignableTo(typeof(IAsset)) || type.IsAssignableTo(typeof(ConfigAsset));

    internal void SetSources(IEnumerable<ContentSource> sources)
    {
        _sources = [.. sources];
        _loaded.Clear();
        _blueprints.Clear();
    }

    internal (ContentSource Source, string File)? FindFile(string path, Func<string, bool> acceptsExtension)
    {
        foreach (ContentSource source in _sources)
        {
            if (source.FilesOf(path).FirstOrDefault(file => acceptsExtension(Path.GetExtension(file))) is { } found)
                return (source, found);
        }
        return null;
    }

    /// <summary>The unfolded content of a YAML file; null when it is missing or, after a logged fault, unreadable.</summary>
    internal MapNode? FindBlueprint(string path) =>
        _blueprints.GetOrAdd(
            path,
            _ => Reporting(() => FindYaml(path) is { } file ? Blueprints.UnfoldFile(file) : null)
        );

    internal object? Load(Type type, string path) =>
        _loaded.GetOrAdd((type, path), static (key, library) => library.Create(key.Type, key.Path), this);

    private static bool IsYaml(string extension) => extension == ContentSource.YamlExtension;

    private static T? Reporting<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (ContentException fault)
        {
            EngineLog.Error(fault.Message);
            return null;
        }
    }

    private MapNode? FindYaml(string path) =>
        FindFile(path, IsYaml) is var (source, file) ? source.ReadYaml(file) : null;

    private object? Create(Type type, string path) =>
        Reporting(() =>
        {
            if (FindFile(path, IsYaml) is not var (source, file))
                return Import(type, path);
            if (FindBlueprint(path) is not { } blueprint)
                return null;
            if (type == typeof(Template))
                return blueprint[Blueprints.TypeKey] is null ? new Template(path, blueprint) : null;
            // The content check must read the recipe itself, and not take what another game made of it.
            bool isShared = type.IsAssignableTo(typeof(IAsset)) && !IsChecking;
            return isShared ? source.MakeOnce(file, type, () => ReadData(blueprint, type)) : ReadData(blueprint, type);
        });

    private object ReadData(MapNode blueprint, Type type)
    {
        var reader = new ValueReader(this);
        object data = reader.Read(blueprint, type)!;
        reader.RunChecks();
        return data;
    }

    private object? Import(Type type, string path)
    {
        foreach (IAssetImporter importer in _host.Importers)
        {
            if (FindFile(path, extension => importer.CanImport(extension, type)) is not var (source, file))
                continue;
            try
            {
                return source.MakeOnce(file, type, () => importer.Import(source.ReadBytes(file), path));
            }
            catch (Exception exception)
            {
                throw new ContentException(new ContentLocation($"{source.Name}/{file}", 1), exception.Message);
            }
        }
        return null;
    }
}
