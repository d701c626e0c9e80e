/*
 * Answers a GET that carries a device, an event name and query parameters by appending them to a
 * file as a line of JSON, then returns 204 with no body. Map makes one instance for the route, so
 * its requests share one lock.
 */
using System.Text.Json;

namespace Sarvoki.Server;

/// <summary>Keeps the events that games register, one JSON line each. A full file replaces the one before it.</summary>
internal sealed class EventRoutes(string folder)
{
    public const string FileName = "server-events.jsonl";

    private const long LargestFile = 4 * 1024 * 1024;

    private readonly Lock _writing = new();

    public static void Map(IEndpointRouteBuilder routes, ServerOptions options) =>
        routes.MapGet("/analytics/device/{device}/registerEvent/{name}", new EventRoutes(options.DataFolder).Register);

    private Task Register(HttpContext context)
    {
        HttpRequest request = context.Request;
        // A parameter given more than once becomes one text joined by commas: a=1&a=2 is kept as
        // "1,2".
        var entry = new
        {
            time = DateTimeOffset.UtcNow,
            device = (string?)request.RouteValues["device"],
            name = (string?)request.RouteValues["name"],
            parameters = request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString()),
        };
        Append(JsonSerializer.Serialize(entry));
        return Results.NoContent().ExecuteAsync(context);
    }

    private void Append(string line)
    {
        string file = Path.Combine(folder, FileName);
        // Size test, move and append must be one step. Otherwise two requests could both find the
        // file full, and the second would move the fresh file over the old one.
        lock (_writing)
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(file) is { Exists: true, Length: > LargestFile })
                File.Move(file, file + ".old", overwrite: true);
            File.AppendAllText(file, line + "\n");
        }
    }
}
