/*
 * Serves one board for each name in Boards. Map makes each Leaderboard once and both handlers of a
 * name capture it, so a GET reads the same object that a POST has changed. Report checks a POST's
 * query before the board sees any of it.
 */
namespace Sarvoki.Server;

/// <summary>A POST reports a score and a GET reads a page. "player" is a key that only that player's game knows.</summary>
internal static class LeaderboardRoutes
{
    private static readonly string[] Boards = ["level", "cubs", "coins"];

    public static void Map(IEndpointRouteBuilder routes, ServerOptions options)
    {
        foreach (string name in Boards)
        {
            var board = new Leaderboard(Path.Combine(options.DataFolder, $"leaderboard-{name}.json"), options.Warn);
            routes.MapGet(
                $"/leaderboards/{name}",
                context => Results.Json(board.PageFor($"{context.Request.Query["player"]}")).ExecuteAsync(context)
            );
            routes.MapPost(
                $"/leaderboards/{name}",
                context => Report(board, context.Request.Query).ExecuteAsync(context)
            );
        }
    }

    private static IResult Report(Leaderboard board, IQueryCollection query)
    {
        // Takes exactly one non-empty "player" and a whole score from 0 up: "player=a&player=b",
        // "score=-1" and "score=1.5" all end in 400. A missing "name" is let through as empty
        // text.
        if (
            query["player"] is not [{ Length: > 0 } player]
            || !long.TryParse(query["score"], out long score)
            || score < 0
        )
            return Results.BadRequest();
        board.Report(player, $"{query["name"]}", score);
        return Results.NoContent();
    }
}
