/*
 * Answers the root, "/store/{name}" and "/social/{name}" with one HTML template, which Page fills
 * with a title and a sentence that may hold the name from the route.
 */
using System.Net;

namespace Sarvoki.Server;

/// <summary>The small pages that the game's links lead to until their addresses are set to real ones.</summary>
internal static class PageRoutes
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapMethods(
            "/",
            [HttpMethods.Get, HttpMethods.Head],
            context => Page(context, "Sarvoki", "The server is running.")
        );
        routes.MapGet(
            "/store/{name}",
            context => Page(context, "Store page", $"This stands in for the store page of {NameIn(context)}.")
        );
        routes.MapGet(
            "/social/{name}",
            context => Page(context, "Our community", $"This stands in for our page on {NameIn(context)}.")
        );
    }

    private static object? NameIn(HttpContext context) => context.Request.RouteValues["name"];

    /// <summary>
    /// The text is encoded because it can hold a name taken from the address: "&lt;b&gt;" is shown
    /// as typed and does not become a tag. The title goes in unencoded, so pass only fixed text for
    /// it, as the calls above do.
    /// </summary>
    private static Task Page(HttpContext context, string title, string text) =>
        Results
            .Content(
                $"""
                <!doctype html>
                <title>{title}</title>
                <body style="font-family: sans-serif; text-align: center; padding: 20vh 2em; background: #fff3d9; color: #4a2c17">
                <h1>{title}</h1>
                <p>{WebUtility.HtmlEncode(text)}</p>
                """,
                "text/html; charset=utf-8"
            )
            .ExecuteAsync(context);
}
