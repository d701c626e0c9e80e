namespace Sarvoki.Server;

/// <summary>
/// The campaign, the list of other apps and their pictures, from "assets/Promo". A file of the same name in the data
/// folder's "Promo" takes its place. "{site}" in a descriptor stands for this server.
/// </summary>
internal static class PromotionRoutes
{
    private const string Folder = "Promo";

    public static void Map(IEndpointRouteBuilder routes, ServerOptions options)
    {
        string[] folders =
        [
            Path.Combine(options.DataFolder, Folder),
            Path.Combine(options.InstallFolder, "assets", Folder),
        ];
        routes.MapGet(
            "/crossPromo/{platform}/{application}",
            context => Descriptor(context, Find(folders, "Campaign.json"))
        );
        routes.MapGet(
            "/moreApps/{platform}/{application}",
            context => Descriptor(context, Find(folders, "MoreApps.json"))
        );
        routes.MapGet(
            "/promo/{name}.png",
            context => Picture(context, Find(folders, $"{context.Request.RouteValues["name"]}.png"))
        );
    }

    // Among the files that are there, so that no request can name a path.
    private static string? Find(string[] folders, string name) =>
        folders
            .Where(Directory.Exists)
            .SelectMany(Directory.EnumerateFiles)
            .FirstOrDefault(file => Path.GetFileName(file) == name);

    private static Task Descriptor(HttpContext context, string? file) =>
        (
            file is null
                ? Results.NotFound()
                : Results.Text(
                    File.ReadAllText(file).Replace("{site}", $"http://{context.Request.Host}"),
                    "application/json"
                )
        ).ExecuteAsync(context);

    private static Task Picture(HttpContext context, string? file) =>
        (file is null ? Results.NotFound() : Results.Bytes(File.ReadAllBytes(file), "image/png")).ExecuteAsync(context);
}
