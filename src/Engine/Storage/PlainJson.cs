using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sarvoki.Engine;

/// <summary>JSON for plain records: their public and <see cref="AuthoredAttribute"/> fields, under their own names.</summary>
public static class PlainJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new FieldResolver(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        // A null in the text leaves a field as a new record has it.
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>The default of the type for an empty text or "null".</summary>
    /// <exception cref="FormatException">The text is not the JSON of such a record.</exception>
    public static T? Read<T>(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json, Settings);
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    private sealed class FieldResolver : DefaultContractResolver
    {
        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [
                .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                    .Where(field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
                    .Select(field => CreateProperty(field, MemberSerialization.Fields)),
            ];
    }
}
