namespace Sarvoki.Engine;

/// <summary>
/// Makes the assets of a scene, of the templates it refers to and of what it lists under <c>preload</c>, side by side on
/// worker threads. It goes by types alone and creates no component, so no game code runs off the main thread.
/// </summary>
internal sealed class Preloader(ResourceLibrary library)
{
    private readonly HashSet<string> _visited = [];
    private readonly HashSet<(Type Type, string Path)> _assets = [];
    private int _total = int.MaxValue;
    private int _done;

    public float Progress => (float)_done / Math.Max(_total, 1);

    public void Run(MapNode blueprint)
    {
        VisitObject(blueprint);
        _total = _assets.Count;
        Parallel.ForEach(
            System.Collections.Concurrent.Partitioner.Create([.. _assets], loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            asset =>
            {
                library.Load(asset.Type, asset.Path);
                Interlocked.Increment(ref _done);
            }
        );
    }

    private void VisitFile(string path)
    {
        if (!_visited.Add(path) || library.FindBlueprint(path) is not { } file)
            return;
        if (file.Text(Blueprints.TypeKey) is null)
            VisitObject(file);
        else
            VisitValue(file, typeof(IContentType));
    }

    private void VisitObject(MapNode node)
    {
        foreach (ScalarNode path in node.Scalars(Blueprints.PreloadKey))
            VisitFile(path.Text!);
        foreach ((string key, ContentNode fields) in node.Entries)
        {
            if (ObjectBuilder.IsComponentKey(key) && library.Types.Find(ObjectBuilder.WithoutSuffix(key)) is { } type)
                VisitMembers(MapNode.From(fields), type);
        }
        foreach (
            ContentNode child in (node[Blueprints.ChildrenKey] as MapNode)?.Entries.Values
                ?? Enumerable.Empty<ContentNode>()
        )
            VisitObject(MapNode.From(child));
    }

    private void VisitMembers(MapNode map, Type type)
    {
        foreach ((string key, ContentNode value) in map.Entries)
        {
            if (library.Types.MembersOf(type).Find(key) is { } member)
                VisitValue(value, member.Type);
        }
    }

    private void VisitValue(ContentNode node, Type type)
    {
        if (ValueReader.ElementTypeOf(type) is { } element)
        {
            foreach (ContentNode item in PlainValues.Items(node))
                VisitValue(item, element);
        }
        else if (node is ScalarNode { Text: { } path })
        {
            if (type.IsAssignableTo(typeof(IAsset)))
                _assets.Add((type, path));
            else if (ResourceLibrary.IsResource(type))
                VisitFile(path);
        }
        else if (node is MapNode map)
        {
            VisitMap(map, type);
        }
    }

    private void VisitMap(MapNode map, Type type)
    {
        try
        {
            if (ValueReader.DictionaryTypeOf(type) is { } dictionary)
            {
                foreach (ContentNode value in map.Entries.Values)
                    VisitValue(value, dictionary.GenericTypeArguments[1]);
            }
            else if (type == typeof(Template))
            {
                VisitObject(library.Blueprints.Unfold(map));
            }
            else
            {
                VisitMembers(map, ValueReader.NamedType(map, type, library.Types) ?? type);
            }
        }
        catch (ContentException)
        {
            // Reported when the value is really read.
        }
    }
}
