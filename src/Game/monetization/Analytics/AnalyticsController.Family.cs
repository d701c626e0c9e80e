/*
 * Reports events about cubs, skins and home elements to the analytics service: the calls that only
 * note that something happened go through Mark, which sends the label as a parameter name with the
 * value 1, while a total or a skin name goes through Send as the parameter's value.
 */
namespace Vantoro;

public static partial class AnalyticsController
{
    public static void FindMate() => Mark("quest", "find_mate");

    public static void ReleaseCub(int total) => Send("cubs", ("release_cub", total));

    public static void BuyCub(int total) => Send("cubs", ("buy_cub", total));

    public static void FeedChildFood() => Mark("cubs", "cub_eat_meat");

    public static void CubStatsOpen() => Mark("cubs", "Cub_stats_open");

    public static void CubPlay() => Mark("cubs", "play_cub");

    public static void CubFeed() => Mark("cubs", "feed_cub");

    public static void CubHeal() => Mark("cubs", "heel_cub");

    public static void OutOfFood() => Mark("cubs", "no_food");

    public static void PurchaseSkins(string skinName) => Send("skins", ("skin", skinName));

    public static void PurchaseSkinsCub(string skinName) => Send("skins", ("skin_cub", skinName));

    /// <summary>
    /// The name given here becomes the parameter name, so each distinct name shows up as its own
    /// parameter under home_elements.
    /// </summary>
    public static void OpenHomeElement(string buyableObjName) => Mark("home_elements", buyableObjName);
}
