using Newtonsoft.Json;

namespace Sarvoki.Desktop;

/// <summary>Reads "addresses.json" in the data folder, which may point any of the <see cref="Addresses"/> elsewhere.</summary>
internal static class AddressSettings
{
    private const string FileName = "addresses.json";

    public static Addresses Load(string dataFolder, string server, ILogSink log)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), server) : new Addresses(server);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write(Severity.Warning, $"{path} is ignored: {exception.Message}");
            return new Addresses(server);
        }
    }

    private static Addresses Parse(string json, string server)
    {
        var addresses = new Addresses(server);
        JsonConvert.PopulateObject(
            json,
            addresses,
            new JsonSerializerSettings
            {
                MissingMemberHandling = MissingMemberHandling.Error,
                NullValueHandling = NullValueHandling.Ignore,
            }
        );
        return addresses;
    }
}
