namespace Sarvoki.Server;

/// <summary>The tunable game data. The file is read for each request, so an edit needs no restart.</summary>
internal static class GameDataRoutes
{
    public static void Map(IEndpointRouteBuilder routes, ServerOptions options)
    {
        string file = Path.GetFullPath(Path.Combine(options.InstallFolder, "assets", "GameState.json"));
        routes.MapGet(
            "/api/config/{application}",
            context =>
                (File.Exists(file) ? Results.File(file, "application/json") : Results.NotFound()).ExecuteAsync(context)
        );
    }
}
