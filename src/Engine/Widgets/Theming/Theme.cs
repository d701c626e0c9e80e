using System.Text;

namespace Sarvoki.Engine;

/// <summary>The interface's named colours and styles. A style is a set of field values, and may name others.</summary>
public sealed class Theme : ConfigAsset
{
    private const string ResourcePath = "Ui/Theme";
    private const string StyleKey = "style";
    private const int LongestChain = 8;

    public Dictionary<string, Color> Colors { get; init; } = [];
    public Dictionary<string, MapNode> Styles { get; init; } = [];

    /// <summary>For a label that names no font, and for the letters that its font lacks.</summary>
    public required Font Font { get; init; }

    /// <summary>For the letters, signs and pictures that <see cref="Font"/> lacks too, tried in order.</summary>
    public Font[] Fallbacks { get; init; } = [];

    /// <summary>How the control that the keys lead to is marked.</summary>
    public FocusRing Focus { get; init; } = new();

    public static Theme Current => Resources.Require<Theme>(ResourcePath);

    public static Color ColorOf(string name) => Current.Colors[name];

    /// <summary>Some font of the theme can draw the character.</summary>
    public bool CanDraw(Rune rune) =>
        Font.Find(rune.Value) is not null || Fallbacks.Any(font => font.Find(rune.Value) is not null);

    /// <summary>The glyph of a character in the first font that has it; null when none has.</summary>
    internal Glyph? FindGlyph(Font font, int codePoint)
    {
        if ((font.Find(codePoint) ?? Font.Find(codePoint)) is { } glyph)
            return glyph;
        foreach (Font fallback in Fallbacks)
        {
            if (fallback.Find(codePoint) is { } found)
                return found;
        }
        return null;
    }

    internal static Color? FindColor(string name) =>
        name is [var first, ..] && char.IsUpper(first) && Current.Colors.TryGetValue(name, out Color color)
            ? color
            : null;

    internal static void Apply(Component target, string style)
    {
        var fields = new MapNode(new ContentLocation(ResourcePath, 1), []);
        Current.AddStyle(fields, new ScalarNode(fields.Location, style), depth: 0);
        new ValueReader(Runtime.Current.Library) { Context = target.Owner }.SetMembers(target, fields);
    }

    /// <summary>A component's own fields, after those that its styles give.</summary>
    internal MapNode Dress(Type type, MapNode own)
    {
        var fields = new MapNode(own.Location, []);
        AddStylesOfClass(fields, type);
        AddFields(fields, own, depth: 0);
        return fields;
    }

    private void AddStylesOfClass(MapNode fields, Type? type)
    {
        if (type is null)
            return;
        AddStylesOfClass(fields, type.BaseType);
        if (Styles.TryGetValue(type.Name, out MapNode? style))
            AddFields(fields, style, depth: 0);
    }

    private void AddStyle(MapNode fields, ContentNode name, int depth)
    {
        if (
            name is ScalarNode { Text: { } text }
            && Styles.TryGetValue(text, out MapNode? style)
            && depth < LongestChain
        )
            AddFields(fields, style, depth + 1);
        else
            ValueReader.Report(name.Location, $"there is no style {(name as ScalarNode)?.Text}");
    }

    private void AddFields(MapNode fields, MapNode source, int depth)
    {
        foreach (ContentNode name in source[StyleKey] is { } names ? PlainValues.Items(names) : [])
            AddStyle(fields, name, depth);
        foreach ((string key, ContentNode value) in source.Entries.Where(entry => entry.Key != StyleKey))
        {
            // Moved to the end, so that a later "size" also wins over an earlier "width".
            fields.Entries.Remove(key);
            fields.Entries.Add(key, value);
        }
    }
}
