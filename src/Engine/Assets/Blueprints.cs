using System.Text.RegularExpressions;

namespace Sarvoki.Engine;

/// <summary>
/// Unfolds the shorthand of content files into plain maps: <c>extends</c> and <c>remove</c>, <c>params</c> and
/// <c>with</c>, and child keys that are paths.
/// </summary>
internal sealed partial class Blueprints(Func<string, MapNode?> findYaml)
{
    public const string ChildrenKey = "children";
    public const string TypeKey = "type";
    public const string PreloadKey = "preload";
    public const string RemoveKey = "remove";

    private const string ExtendsKey = "extends";
    private const string ParamsKey = "params";
    private const string WithKey = "with";
    private const string PartialKey = "partial";
    private const int LongestChain = 24;

    /// <summary>Whether a file is only there to be extended, and so need not be whole by itself.</summary>
    public static bool IsPartial(MapNode file) => file.Text(PartialKey) == "true" || file[ParamsKey] is not null;

    public MapNode UnfoldFile(MapNode file) => UnfoldFile(file, arguments: null, new Effort());

    public MapNode Unfold(MapNode node) => Unfold(node, new Effort());

    private MapNode UnfoldFile(MapNode file, MapNode? arguments, Effort effort)
    {
        MapNode body = file.Without(ParamsKey, PartialKey);
        MapNode values = MapNode.From(file[ParamsKey] ?? new MapNode(file.Location, [])).Without();
        foreach ((string name, ContentNode value) in arguments?.Entries ?? [])
        {
            if (!values.Entries.ContainsKey(name))
                throw new ContentException(value.Location, $"{file.Location.File} has no parameter {name}");
            values.Entries[name] = value;
        }
        return Unfold(values.Entries.Count == 0 ? body : (MapNode)Substitute(body, values, effort), effort);
    }

    private MapNode Unfold(MapNode node, Effort effort)
    {
        effort.Spend(node);
        MapNode own = node.Without(ExtendsKey, WithKey);
        if (node[ChildrenKey] is MapNode children)
            own.Entries[ChildrenKey] = UnfoldChildren(children, effort);
        if (node[ExtendsKey] is not ScalarNode { Text: { } path } extends)
            return own;

        if (++effort.Chain > LongestChain)
            throw new ContentException(extends.Location, $"{path} extends itself");
        MapNode file = findYaml(path) ?? throw new ContentException(extends.Location, $"there is no {path} to extend");
        MapNode basis = UnfoldFile(file, node[WithKey] as MapNode, effort);
        effort.Chain--;
        return Merge(basis, own);
    }

    private MapNode UnfoldChildren(MapNode children, Effort effort)
    {
        var unfolded = new MapNode(children.Location, []);
        foreach ((string path, ContentNode value) in children.Entries)
        {
            if (value is not (MapNode or ScalarNode { Text: null }))
                throw new ContentException(value.Location, $"{path} must be a map");
            MapNode child = Unfold(MapNode.From(value), effort);
            string[] names = path.Split('/');
            for (int i = names.Length - 1; i > 0; i--)
                child = Wrap(ChildrenKey, Wrap(names[i], child));
            unfolded.Entries[names[0]] = unfolded[names[0]] is MapNode earlier ? Merge(earlier, child) : child;
        }
        return unfolded;

        static MapNode Wrap(string key, MapNode value) => new(value.Location, new() { [key] = value });
    }

    /// <summary>Maps merge key by key; lists and plain values are replaced whole.</summary>
    private static MapNode Merge(MapNode basis, MapNode changes)
    {
        string[] removed = [.. changes.Scalars(RemoveKey).Select(item => item.Text!)];
        MapNode merged = basis.Without(removed) with { Location = changes.Location };
        if (merged[ChildrenKey] is MapNode children)
            merged.Entries[ChildrenKey] = children.Without(removed);

        foreach ((string key, ContentNode value) in changes.Without(RemoveKey).Entries)
            merged.Entries[key] =
                merged[key] is MapNode inner && value is MapNode change ? Merge(inner, change) : value;
        return merged;
    }

    /// <summary>"$name" stands for a whole value, and drops its key when that is null; "${name}" goes inside a text.</summary>
    private static ContentNode Substitute(ContentNode node, MapNode values, Effort effort)
    {
        effort.Spend(node);
        switch (node)
        {
            case ScalarNode { Text: ['$', .. var name] } when values[name] is { } value:
                return value;
            case ScalarNode { Text: { } text } scalar:
                return scalar with
                {
                    Text = Placeholder().Replace(text, match => values.Text(match.Groups[1].Value) ?? ""),
                };
            case ListNode list:
                return list with { Items = [.. list.Items.Select(item => Substitute(item, values, effort))] };
            case MapNode map:
                var filled = new MapNode(map.Location, []);
                foreach ((string key, ContentNode entry) in map.Entries)
                {
                    ContentNode result = Substitute(entry, values, effort);
                    if (result is not ScalarNode { Text: null } || entry is ScalarNode { Text: null })
                        filled.Entries[key] = result;
                }
                return filled;
            default:
                return node;
        }
    }

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex Placeholder();

    /// <summary>A few small files that extend each other many times over would unfold without end.</summary>
    private sealed class Effort
    {
        private int _stepsLeft = 500_000;

        public int Chain { get; set; }

        public void Spend(ContentNode node)
        {
            _stepsLeft -= 1 + ((node as MapNode)?.Entries.Count ?? (node as ScalarNode)?.Text?.Length / 16 ?? 0);
            if (_stepsLeft < 0)
                throw new ContentException(node.Location, "unfolds into too much");
        }
    }
}
