namespace Sarvoki.Engine;

/// <summary>
/// Walks content as the loader reads it, by types alone and without building anything: an object's components and
/// children, the fields of each component, the values in those fields, and every file that a value names, each once.
/// What the walk is for is told by the hooks.
/// </summary>
internal abstract class ContentWalker(TypeRegistry types)
{
    private readonly HashSet<string> _visited = [];

    protected TypeRegistry Types => types;

    /// <summary>What unfolds a value's map as the loader would.</summary>
    protected abstract Blueprints Unfolder { get; }

    /// <summary>The file at the path, ready to walk, or null where there is none.</summary>
    protected abstract MapNode? Read(string path);

    /// <summary>Meets an object before its components and children.</summary>
    protected virtual void OnObject(MapNode node) { }

    /// <summary>Meets each component that an object names, whether or not this build knows its type.</summary>
    protected virtual void OnComponent(string name, ContentNode fields) { }

    /// <summary>Meets a path in a value: templates and config assets are walked in turn; drawn, played or shaped
    /// assets hold no components and are left.</summary>
    protected virtual void OnPath(Type type, string path)
    {
        if (ResourceLibrary.IsResource(type) && !type.IsAssignableTo(typeof(IAsset)))
            VisitFile(path);
    }

    protected virtual void VisitMember(Type type, ContentNode value) => VisitValue(value, type);

    protected void VisitFile(string path)
    {
        if (!_visited.Add(path) || Read(path) is not { } file)
            return;
        if (file.Text(Blueprints.TypeKey) is null)
            VisitObject(file);
        else
            VisitValue(file, typeof(IContentType));
    }

    protected void VisitObject(MapNode node)
    {
        OnObject(node);
        foreach ((string key, ContentNode fields) in node.Entries)
        {
            if (!ObjectBuilder.IsComponentKey(key))
                continue;
            string name = ObjectBuilder.WithoutSuffix(key);
            OnComponent(name, fields);
            if (types.Find(name) is { } type)
                VisitMembers(MapNode.From(fields), type);
        }
        foreach (
            ContentNode child in (node[Blueprints.ChildrenKey] as MapNode)?.Entries.Values
                ?? Enumerable.Empty<ContentNode>()
        )
            VisitObject(MapNode.From(child));
    }

    protected void VisitValue(ContentNode node, Type type)
    {
        if (ValueReader.ElementTypeOf(type) is { } element)
        {
            foreach (ContentNode item in PlainValues.Items(node))
                VisitValue(item, element);
        }
        else if (node is ScalarNode { Text: { } path })
        {
            OnPath(type, path);
        }
        else if (node is MapNode map)
        {
            VisitMap(map, type);
        }
    }

    private void VisitMembers(MapNode map, Type type)
    {
        foreach ((string key, ContentNode value) in map.Entries)
        {
            if (types.MembersOf(type).Find(key) is { } member)
                VisitMember(member.Type, value);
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
            MapNode unfolded = Unfolder.Unfold(map);
            if (type == typeof(Template))
                VisitObject(unfolded);
            else
                VisitMembers(unfolded, ValueReader.NamedType(unfolded, type, types) ?? type);
        }
        catch (ContentException)
        {
            // The loader leaves such a value out, and so builds and loads nothing of it.
        }
    }
}
