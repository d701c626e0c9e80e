namespace Sarvoki.Engine;

/// <summary>A component that content names: placed on an object, or with the method of a binding that calls it.</summary>
public readonly record struct NamedComponent(string Name, string? Method, ContentLocation Where)
{
    public override string ToString() => Method is null ? Name : $"{Name}.{Method}";
}

/// <summary>
/// Tells which components a pack would bring into play, before anything of it is built. Each of its files is read as
/// the loader reads it once the pack is mounted behind the built-in content: unfolded, so that what a file extends
/// counts as its own, and followed into every template and config asset that it refers to, built-in ones included.
/// What the loader could not read it would not build either, so such a piece is passed over.
/// </summary>
public sealed class PackContents
{
    private readonly ContentSource[] _sources;
    private readonly TypeRegistry _types;
    private readonly Blueprints _blueprints;
    private readonly HashSet<string> _visited = [];
    private readonly List<NamedComponent> _found = [];

    private PackContents(ContentSource pack)
    {
        ResourceLibrary library = Runtime.Current.Library;
        _sources = [Runtime.Current.Host.Content, pack];
        _types = library.Types;
        _blueprints = new Blueprints(FindYaml);
    }

    public static IReadOnlyList<NamedComponent> ComponentsOf(ContentSource pack)
    {
        var contents = new PackContents(pack);
        foreach (string file in pack.Files.Where(IsObjectOrData))
            contents.VisitFile(ContentSource.ResourcePathOf(file));
        return contents._found;
    }

    private static bool IsObjectOrData(string file) =>
        Path.GetExtension(file) == ContentSource.YamlExtension && !TermBook.IsTermFile(file);

    private MapNode? FindYaml(string path)
    {
        // Built-in files come first, as they do for the loader: a pack cannot replace one, and is judged by it.
        foreach (ContentSource source in _sources)
        {
            if (source.FilesOf(path).FirstOrDefault(IsObjectOrData) is { } file)
                return source.ReadYaml(file);
        }
        return null;
    }

    private void VisitFile(string path)
    {
        if (!_visited.Add(path))
            return;
        MapNode? blueprint;
        try
        {
            blueprint = FindYaml(path) is { } file ? _blueprints.UnfoldFile(file) : null;
        }
        catch (ContentException)
        {
            return;
        }
        if (blueprint is null)
            return;
        if (blueprint.Text(Blueprints.TypeKey) is null)
            VisitObject(blueprint);
        else
            VisitValue(blueprint, typeof(IContentType));
    }

    private void VisitObject(MapNode node)
    {
        foreach ((string key, ContentNode fields) in node.Entries)
        {
            if (!ObjectBuilder.IsComponentKey(key))
                continue;
            string name = ObjectBuilder.WithoutSuffix(key);
            _found.Add(new NamedComponent(name, Method: null, fields.Location));
            if (_types.Find(name) is { } type)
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
            if (_types.MembersOf(type).Find(key) is not { } member)
                continue;
            if (member.Type.IsAssignableTo(typeof(EventBinding)))
                VisitBindings(value);
            else
                VisitValue(value, member.Type);
        }
    }

    private void VisitBindings(ContentNode value)
    {
        foreach (ContentNode item in PlainValues.Items(value))
        {
            if (AuthoredCall.Split(PlainValues.Text(item)) is not var (typeName, methodName, argument))
                continue;
            _found.Add(new NamedComponent(typeName, methodName, item.Location));
            if (argument is null || _types.Find(typeName) is not { } type)
                continue;
            foreach (System.Reflection.MethodInfo taker in TypeRegistry.PublicMethods(type, methodName))
            {
                if (taker.GetParameters() is [var parameter])
                    VisitValue(new ScalarNode(item.Location, argument), parameter.ParameterType);
            }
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
            // Assets are drawn, played or shaped; only templates and config assets can hold components.
            if (ResourceLibrary.IsResource(type) && !type.IsAssignableTo(typeof(IAsset)))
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
                return;
            }
            MapNode unfolded = _blueprints.Unfold(map);
            if (type == typeof(Template))
                VisitObject(unfolded);
            else
                VisitMembers(unfolded, ValueReader.NamedType(unfolded, type, _types) ?? type);
        }
        catch (ContentException)
        {
            // The loader leaves this value out, and so builds nothing of it.
        }
    }
}
