/*
 * Walks the parser's events recursively and builds map, list and scalar nodes, each with the file
 * and line it came from. Read opens the stream and demands a map at the top; ReadNode consumes one
 * whole node, end event included, so that the parser then stands at the next sibling. The parser
 * is the shared state, and its events must be taken in order. Parsing faults leave as
 * ContentException, with a line to show.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Sarvoki.Engine;

/// <summary>Parses YAML into nodes that remember their lines.</summary>
internal static class YamlReader
{
    /// <summary>
    /// The top map has depth 0, so depth 64 is still read and 65 is refused. The limit keeps the
    /// recursion from exhausting the stack, which could not be caught.
    /// </summary>
    private const int DeepestNesting = 64;

    public static MapNode Read(string file, string text)
    {
        var start = new ContentLocation(file, 1);
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            // Text without a document, such as an empty file or one with nothing but comments,
            // counts as an empty map.
            if (!parser.TryConsume<DocumentStart>(out _))
                return new MapNode(start, []);
            return ReadNode(parser, file, depth: 0) as MapNode ?? throw new ContentException(start, "expected a map");
        }
        catch (YamlException exception)
        {
            // The parser's own line replaces the 1 that start holds.
            throw new ContentException(start with { Line = (int)exception.Start.Line }, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner's way of reporting some unclosed brackets.
            throw new ContentException(start, "a bracket is not closed");
        }
    }

    private static ContentNode ReadNode(Parser parser, string file, int depth)
    {
        ParsingEvent next = parser.Consume<ParsingEvent>();
        var location = new ContentLocation(file, (int)next.Start.Line);
        if (depth > DeepestNesting)
            throw new ContentException(location, "nested too deeply");

        switch (next)
        {
            case Scalar scalar:
                // Style matters: a plain null or ~ is null, but in quotes it stays text, and "" in
                // quotes is an empty text.
                bool isNull = scalar is { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };
                return new ScalarNode(location, isNull ? null : scalar.Value);

            case SequenceStart:
                List<ContentNode> items = [];
                while (!parser.TryConsume<SequenceEnd>(out _))
                    items.Add(ReadNode(parser, file, depth + 1));
                return new ListNode(location, items);

            case MappingStart:
                var map = new MapNode(location, []);
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    // A list or map as a key makes Consume throw a YamlException, which Read turns
                    // into a fault with its line.
                    Scalar key = parser.Consume<Scalar>();
                    // A value is found by the line of its key, even when it begins on the next one.
                    ContentLocation keyLocation = location with
                    {
                        Line = (int)key.Start.Line,
                    };
                    // The value is read before the key is tested, so a fault inside a repeated
                    // key's value is reported ahead of the repetition. The key's line goes to the
                    // value node itself; nodes within it keep theirs.
                    if (
                        !map.Entries.TryAdd(
                            key.Value,
                            ReadNode(parser, file, depth + 1) with
                            {
                                Location = keyLocation,
                            }
                        )
                    )
                        throw new ContentException(keyLocation, $"{key.Value} is given twice");
                }
                return map;

            default:
                // A few aliases can unfold into billions of nodes.
                throw new ContentException(location, "aliases are not supported; use extends");
        }
    }
}
