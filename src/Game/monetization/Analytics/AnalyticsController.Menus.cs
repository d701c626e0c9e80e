/*
 * Reports what the player does in menus and dialogs: rating, sharing, cross-promotion, the
 * leaderboard and the language choice. The rating and sharing calls and MoreGames send the level
 * they are given as a parameter value through Send. The others go through Mark, where the label
 * becomes the parameter name with the value 1. No state is kept here, so the calls need no
 * particular order.
 */
namespace Vantoro;

public static partial class AnalyticsController
{
    public static void StartSceneShown() => Mark("engagement", "start_scene");

    public static void RateGameOnStart(int level) => Send("rate_us_on_start", ("level", level));

    public static void RateGame(int level) => Send("rate_us", ("level", level));

    public static void DontRateGame(int level) => Send("no_rate", ("level", level));

    public static void RateWindowShown(int level) => Send("rate_us_show", ("level", level));

    public static void ShareHome(int level) => Send("share_home", ("level", level));

    public static void DontShareHome(int level) => Send("no_share_home", ("level", level));

    public static void ShareHomeWindowShown(int level) => Send("share_home_show", ("level", level));

    public static void MoreGames(int level) => Send("more_games", ("level", level));

    public static void LeaderboardButton() => Mark("leaderboard", "leaderboard_watched_android");

    /// <summary>
    /// The URL itself is the parameter name, next to the fixed names "declined" and "shown" of the
    /// same event.
    /// </summary>
    public static void RegisterCrossPromoClick(string clickUrl) => Mark("crosspromo", clickUrl);

    public static void CrossPromoDeclined() => Mark("crosspromo", "declined");

    public static void CrossPromoShown() => Mark("crosspromo", "shown");

    public static void ShowMoreGamesStartScene() => Mark("more_apps", "showMoreGamesStartScene");

    public static void MoreGamesItemClicked(string packageId) => Mark("more_apps_clicked", packageId);

    /// <summary>
    /// The calls for single languages do not send change_language themselves, so a caller that
    /// wants both events recorded has to make both calls.
    /// </summary>
    public static void ChangeLanguage() => Mark("language", "change_language");

    public static void ChangeChinese() => Mark("language", "chinese");

    public static void ChangeEnglish() => Mark("language", "english");

    public static void ChangeSpanish() => Mark("language", "spanish");

    public static void ChangeRussian() => Mark("language", "russian");

    public static void ChangeUkrainian() => Mark("language", "ukrainian");
}
