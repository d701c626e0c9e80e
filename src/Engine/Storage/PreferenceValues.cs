/*
 * Keeps preferences in three dictionaries, one for each kind of value, and converts them to and
 * from a JSON object with a section per dictionary. PreferenceFiles reads a set with FromJson and
 * writes one with ToJson, while PreferenceWriter uses CopyFrom to take a snapshot that its thread
 * can write as the game goes on changing its own set. Nothing here locks, so callers must keep two
 * threads off the same set.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sarvoki.Engine;

/// <summary>A set of preferences and its form as JSON. A key holds a value of one kind at a time.</summary>
internal sealed class PreferenceValues
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string TextsName = "texts";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>Null when the bytes are not a whole set of preferences.</summary>
    public static PreferenceValues? FromJson(byte[] json)
    {
        try
        {
            // A text editor may have put a byte order mark in front, which only the stream reader skips.
            using JsonDocument document = JsonDocument.Parse(new MemoryStream(json));
            JsonElement root = document.RootElement;
            var values = new PreferenceValues();
            // The single | runs all three reads even after one has succeeded; with || the later
            // sections would be skipped and their values lost. An object with none of the
            // sections, such as {}, counts as damaged, while {"ints":{}} is a valid empty set.
            bool hasSection =
                Read(root, IntsName, values.Ints, value => value.GetInt32())
                | Read(root, FloatsName, values.Floats, ReadFloat)
                | Read(root, TextsName, values.Texts, value => value.GetString() ?? throw new FormatException());
            return hasSection ? values : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Texts.ContainsKey(key);

    /// <summary>
    /// Again | and not ||, so that the key leaves every section. PreferenceStore.Set relies on this
    /// when a key changes its kind, say from int to text.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Texts.Remove(key);

    public void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Texts.Clear();
    }

    public void CopyFrom(PreferenceValues source)
    {
        Copy(source.Ints, Ints);
        Copy(source.Floats, Floats);
        Copy(source.Texts, Texts);
    }

    public ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since disposing flushes its last
        // bytes.
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            Write(writer, IntsName, Ints, writer.WriteNumberValue);
            Write(writer, FloatsName, Floats, value => WriteFloat(writer, value));
            Write(writer, TextsName, Texts, writer.WriteStringValue);
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    private static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        foreach ((string key, T value) in from)
            to[key] = value;
    }

    private static bool Read<T>(JsonElement root, string name, Dictionary<string, T> into, Func<JsonElement, T> read)
    {
        if (!root.TryGetProperty(name, out JsonElement section))
            return false;
        foreach (JsonProperty entry in section.EnumerateObject())
            into[entry.Name] = read(entry.Value);
        return true;
    }

    private static void Write<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> section, Action<T> write)
    {
        writer.WriteStartObject(name);
        // Sorted by ordinal value, so that equal sets give equal files whatever order their keys
        // were added in.
        foreach (string key in section.Keys.Order(StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            write(section[key]);
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// Takes back what WriteFloat put out: infinity is stored as the text "Infinity" and parsed
    /// here, while 0.5 is stored and read as a number.
    /// </summary>
    private static float ReadFloat(JsonElement value) =>
        value.ValueKind == JsonValueKind.String
            ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
            : value.GetSingle();

    // JSON has no number for infinity or NaN, and one such value must not keep all the others from being saved.
    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value))
            writer.WriteNumberValue(value);
        else
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
