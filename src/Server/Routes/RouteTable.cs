namespace Sarvoki.Server;

/// <summary>Every group of web routes; each has a file of its own.</summary>
internal static class RouteTable
{
    public static void Map(IEndpointRouteBuilder routes, ServerOptions options)
    {
        EventRoutes.Map(routes, options);
        GameDataRoutes.Map(routes, options);
        LeaderboardRoutes.Map(routes, options);
        PackRoutes.Map(routes, options);
        PageRoutes.Map(routes);
        PromotionRoutes.Map(routes, options);
    }
}
