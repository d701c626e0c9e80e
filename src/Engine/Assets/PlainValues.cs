/*
 * Turns a content node into a value of the type asked for. Read picks the conversion by type, and
 * the list, number and text helpers below it do the work, so vectors, colours and rotations share
 * one way of reading numbers. A null from Read means only that the type is not handled here; unfit
 * text, a wrong count or an unknown name throws a ContentException with the node's location, which
 * callers such as ObjectBuilder report.
 */
using System.Globalization;

namespace Sarvoki.Engine;

/// <summary>Reads the values that need nothing but their own text: numbers, names, vectors and colours.</summary>
internal static class PlainValues
{
    /// <summary>The value, or null when the type is not a plain one.</summary>
    public static object? Read(ContentNode node, Type type)
    {
        if (type == typeof(string))
            return Text(node);
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsPrimitive)
            return ReadPrimitive(node, type);
        if (type == typeof(Vector2))
            return new Vector2(Numbers(node, 2));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(node, 3));
        if (type == typeof(Vector4))
            return new Vector4(Numbers(node, 4));
        // Written as three Euler angles, not as the four parts of a quaternion; a lone number sets
        // all three.
        if (type == typeof(Quaternion))
            return Rotations.FromEuler(new Vector3(Numbers(node, 3)));
        if (type == typeof(Color))
            return ReadColor(node);
        if (type == typeof(LayerMask))
            return ReadMask(node);
        return null;
    }

    /// <summary>
    /// Throws for a list, a map and also an empty value, so callers never get null.
    /// </summary>
    public static string Text(ContentNode node) =>
        (node as ScalarNode)?.Text ?? throw new ContentException(node.Location, "expected a plain value");

    /// <summary>A lone value counts as a list of one.</summary>
    public static IReadOnlyList<ContentNode> Items(ContentNode node) =>
        node switch
        {
            ListNode list => list.Items,
            ScalarNode { Text: null } => [],
            _ => [node],
        };

    public static int Layer(ContentNode node) =>
        Layers.IndexOf(Text(node)) is >= 0 and var index
            ? index
            : throw new ContentException(node.Location, $"there is no layer {Text(node)}");

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // The invariant culture keeps "1.5" the same on every machine; under one with a
            // decimal comma it could be read as 15.
            object value = Convert.ChangeType(Text(node), type, CultureInfo.InvariantCulture);
            // NaN parses without an error, so it is thrown as a bad format here and takes the same
            // way out as "abc" for a number or "300" for a byte.
            return value is float.NaN or double.NaN ? throw new FormatException() : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new ContentException(node.Location, $"\"{Text(node)}\" is not a valid {type.Name}");
        }
    }

    private static object ReadEnum(ContentNode node, Type type)
    {
        // TryParse combines names parted by commas, so a list of flags worth 1 and 4 gives 5. An
        // empty value or list becomes "0", the enum's zero value.
        string names = string.Join(',', Items(node).Select(Text).DefaultIfEmpty("0"));
        return Enum.TryParse(type, names, ignoreCase: true, out object? value)
            ? value
            : throw new ContentException(
                node.Location,
                $"\"{names}\" is none of {string.Join(", ", Enum.GetNames(type))}"
            );
    }

    /// <summary>A lone number stands for all components.</summary>
    private static float[] Numbers(ContentNode node, int count)
    {
        // A lone 2 with a count of 3 gives 2, 2, 2. A list is never stretched: a list of one fails
        // the length check unless one number was asked for.
        IEnumerable<ContentNode> items = node is ListNode list ? list.Items : Enumerable.Repeat(node, count);
        float[] numbers = [.. items.Select(item => (float)ReadPrimitive(item, typeof(float)))];
        return numbers.Length == count
            ? numbers
            : throw new ContentException(node.Location, $"expected {count} numbers");
    }

    /// <summary>
    /// Three numbers get an alpha of 1, and a list of any other length must hold four. Text is
    /// tried as a colour first, so a theme colour is found only if its name does not parse as one.
    /// </summary>
    private static Color ReadColor(ContentNode node) =>
        node switch
        {
            ListNode { Items.Count: 3 } => Color.FromVector(new Vector4(new Vector3(Numbers(node, 3)), 1f)),
            ListNode => Color.FromVector(new Vector4(Numbers(node, 4))),
            _ when Color.TryParse(Text(node), out Color color) => color,
            _ when Theme.FindColor(Text(node)) is { } named => named,
            _ => throw new ContentException(node.Location, $"\"{Text(node)}\" is not a colour"),
        };

    /// <summary>
    /// Joins the layers named, and one unknown name fails the whole mask. An empty value gives the
    /// default mask. "all" has its meaning only when it stands alone; inside a list it is looked up
    /// as a layer's name.
    /// </summary>
    private static LayerMask ReadMask(ContentNode node) =>
        node is ScalarNode { Text: "all" }
            ? LayerMask.All
            : Items(node).Aggregate(default(LayerMask), (mask, item) => mask | LayerMask.Of(Layer(item)));
}
