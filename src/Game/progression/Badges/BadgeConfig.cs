/*
 * Loads the badge list at the first read and keeps it for later ones.
 */
namespace Vantoro;

public static class BadgeConfig
{
    private const string ResourcePath = "Data/BadgeDataList";

    public static IReadOnlyList<BadgeData> Data =>
        field ??= ConfigLoader
            .Load<BadgesConfigDataHolder>(ResourcePath, EngineLog.Error, "Can't load player config")
            .Data;
}
