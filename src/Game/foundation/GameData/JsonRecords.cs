/*
 * Turns JSON text into tokens and writes them by reflection into private fields that carry a
 * JsonProperty name. Merge parses the text and hands its root to Fill, which calls Read for each
 * value; Read goes back to Fill for a nested record and to ReadList for an array. Fill gathers its
 * values before it sets any, so a misfit at any depth leaves the caller's record as it was.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Assets.Scripts.DTO;

/// <summary>
/// Fills the game data's records from JSON, by the exact names on their fields. Nothing is coerced, and a document
/// that does not fit as a whole changes nothing: it throws a <see cref="FormatException"/>.
/// </summary>
public static class JsonRecords
{
    public static JToken Parse(string json)
    {
        try
        {
            // Text that looks like a date stays a string; the reader's default makes a date of it,
            // which Read accepts for no type.
            using var reader = new JsonTextReader(new StringReader(json))
            {
                DateParseHandling = DateParseHandling.None,
            };
            JToken document = JToken.Load(reader);
            // Load stops after the first value, so one more Read looks at what follows: "{} 1"
            // ends in a FormatException.
            return reader.Read() ? throw new FormatException("Text follows the end of the document.") : document;
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    /// <summary>Replaces each field that the document names with a wholly new value, and keeps the others.</summary>
    public static T Merge<T>(T record, string json)
        where T : class
    {
        Fill(record, Parse(json));
        return record;
    }

    private static object Fill(object record, JToken token)
    {
        if (token is not JObject entries)
            throw Misfit(token, record.GetType());

        // With {"attack": 5, "health": "x"} Read throws on health, and attack keeps its old value
        // too.
        List<(FieldInfo Field, object? Value)> changes = [];
        foreach (FieldInfo field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // A name missing from the document skips the field, and an entry without a field is
            // ignored. JSON null is a token, not a C# null, so it gets this far: a nullable field
            // is cleared, any other goes to Read and throws.
            if (
                field.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName is { } name
                && entries[name] is { } value
            )
                changes.Add(
                    (field, value.Type == JTokenType.Null && IsNullable(field) ? null : Read(value, field.FieldType))
                );
        }
        foreach ((FieldInfo field, object? value) in changes)
            field.SetValue(record, value);
        return record;
    }

    /// <summary>
    /// 5 fits an int or a float, 5.0 only a float; 3000000000 is too large for an int, and 1e39
    /// would become an infinite float, so both throw. A nested record starts from a new object, so
    /// whatever its JSON omits takes the default, not the earlier value.
    /// </summary>
    private static object Read(JToken token, Type type) =>
        token switch
        {
            JValue { Value: string text } when type == typeof(string) => text,
            JValue { Value: bool flag } when type == typeof(bool) => flag,
            JValue { Value: long whole and >= int.MinValue and <= int.MaxValue } when type == typeof(int) => (int)whole,
            JValue { Value: long or double } when type == typeof(float) && float.IsFinite((float)token) => (float)token,
            JArray items when type.GenericTypeArguments is [var itemType] => ReadList(items, type, itemType),
            JObject when type.Namespace == typeof(GameStateDto).Namespace => Fill(
                Activator.CreateInstance(type)!,
                token
            ),
            _ => throw Misfit(token, type),
        };

    /// <summary>
    /// Builds a new list instead of adding to the old one; a null item throws like any other
    /// misfit.
    /// </summary>
    private static IList ReadList(JArray items, Type listType, Type itemType)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (JToken item in items)
            list.Add(Read(item, itemType));
        return list;
    }

    /// <summary>
    /// string and string? are one type at run time, so the field's nullability annotation decides.
    /// </summary>
    private static bool IsNullable(FieldInfo field) =>
        new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable;

    private static FormatException Misfit(JToken token, Type type) =>
        new($"The {token.Type} at \"{token.Path}\" is no {type.Name}.");
}
