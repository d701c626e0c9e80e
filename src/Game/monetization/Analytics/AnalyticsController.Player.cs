/*
 * Reports the player's level, deaths, skills, kills and moves between scenes. Two routes are used:
 * Send, Mark and SendNumbered reach the analytics service, while TrackEvent reaches the offerwall.
 * Which one a method takes decides where its event can be seen.
 */
namespace Vantoro;

public static partial class AnalyticsController
{
    public static void TrackUserLevel(int level, int moneyTotal, int moneyCurrent, int xp) =>
        Send("level_up", ("level", level), ("money_total", moneyTotal), ("money_current", moneyCurrent), ("xp", xp));

    /// <summary>
    /// A death goes down both routes: with all the stats to the analytics service, and as a bare
    /// count of 1 to the offerwall. If one service is missing, the other still gets its event.
    /// </summary>
    public static void PlayerDied(int level, int attack, int mana, int health)
    {
        Send("died", ("level", level), ("attack", attack), ("health", health), ("mana", mana));
        TrackEvent("player", "died", 1);
    }

    public static void PlayerNameChanged() => TrackEvent("player", "name_changed", 1);

    public static void TryChangePlayerName() => TrackEvent("player", "try_change_name", 1);

    /// <summary>
    /// The delay becomes part of the event name, not a parameter: 2.5 gives
    /// "ressurect_window_show_2.5", with a dot whatever the device's culture. Each distinct delay
    /// is therefore an event of its own.
    /// </summary>
    public static void RessurectWindowShown(float delay) => SendNumbered("ressurect_window_show_", delay);

    public static void WatchVideoAfterDeath(float delay) => SendNumbered("ressurect_window_watch_", delay);

    public static void DontWatchVideoAfterDeath(float delay) => SendNumbered("ressurect_window_close_", delay);

    public static void StatsOpen() => Mark("customize_hero", "stats_open");

    /// <summary>
    /// Health, energy and attack share one event and are told apart only by the parameter name.
    /// </summary>
    public static void AddHealth(int total) => Send("skils", ("health_total", total));

    public static void AddEnergy(int total) => Send("skils", ("mana_total", total));

    public static void AddAttack(int total) => Send("skils", ("attack_total", total));

    public static void KillEnemy(string name) => Send("Kill", ("animal", name));

    public static void KillTotal(int total) => Send("Kill", ("kill_total", total));

    public static void OnBeenPounced() => Send("on_been_pounced");

    public static void ClanSelected(string clanName) => Send("multiplayer", ("Clan_selected", clanName));

    public static void TrackChangeLocation(string from, string to) => Send("change_scene", ("from", from), ("to", to));
}
