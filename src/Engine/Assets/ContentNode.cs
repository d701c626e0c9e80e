namespace Sarvoki.Engine;

/// <summary>A place in a content file, for messages.</summary>
public readonly record struct ContentLocation(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A parsed piece of YAML. Nodes never change, so they are shared freely.</summary>
public abstract record ContentNode(ContentLocation Location);

/// <summary>A plain value; <see cref="Text"/> is null for YAML's null.</summary>
public sealed record ScalarNode(ContentLocation Location, string? Text) : ContentNode(Location);

public sealed record ListNode(ContentLocation Location, IReadOnlyList<ContentNode> Items) : ContentNode(Location);

public sealed record MapNode(ContentLocation Location, OrderedDictionary<string, ContentNode> Entries)
    : ContentNode(Location)
{
    public ContentNode? this[string key] => Entries.GetValueOrDefault(key);

    /// <summary>The node as a map; anything else, such as the null after a bare key, is an empty one.</summary>
    public static MapNode From(ContentNode node) => node as MapNode ?? new MapNode(node.Location, []);

    public string? Text(string key) => (this[key] as ScalarNode)?.Text;

    /// <summary>The texts of the list under a key.</summary>
    public IEnumerable<ScalarNode> Scalars(string key) =>
        (this[key] as ListNode)?.Items.OfType<ScalarNode>().Where(item => item.Text is not null) ?? [];

    public MapNode Without(params ReadOnlySpan<string> keys)
    {
        MapNode copy = this with { Entries = new(Entries) };
        foreach (string key in keys)
            copy.Entries.Remove(key);
        return copy;
    }
}

/// <summary>A fault in content. Its message begins with the file and line.</summary>
public sealed class ContentException(ContentLocation location, string problem) : Exception($"{location}: {problem}")
{
    public ContentLocation Location { get; } = location;
    public string Problem { get; } = problem;
}
