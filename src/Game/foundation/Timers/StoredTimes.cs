using System.Globalization;

namespace Assets.Scripts.Timers;

/// <summary>
/// The keys that hold times of the game clock, and the one move of a profile that an older game wrote on local time
/// onto the clock's UTC.
/// </summary>
public static class StoredTimes
{
    /// <summary>Present, at 1, once the stored times are in UTC.</summary>
    public const string UtcMarkerKey = "vantoro_clock_utc";

    private static readonly ILog Log = LogManager.GetLogger(nameof(StoredTimes));

    /// <summary>Whole keys, by owner: doublers, quest lock, daily reward, wheel, deals and the snow event.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        "vantoro_coins_multiplier_expire",
        "vantoro_exp_multiplier_expire",
        "qp_qTimeAv",
        "reward_lst_time_checked",
        "vantoro_spin_last_time",
        "vantoro_spin_streak",
        "vantoro_sale_disapper_time_key",
        "vantoro_last_purchase_key",
        "vantoro_first_game_enter_before_sale",
        "vantoro_starter_bundle_offered_time",
        "vantoro_snowevent_lasttime",
    ];

    /// <summary>Beginnings of keys, by owner: home decor, named timers, perks and each cub's stamps.</summary>
    public static readonly IReadOnlyList<string> KeyPrefixes =
    [
        "vantoro_decor_time_",
        "timerdb_delayFor_",
        "perk_last_time_",
        "vantoro_hunger_timer",
        "vantoro_joy_timer",
        "vantoro_health_timer",
        "vantoro_progress_timer",
    ];

    public static bool HoldsTime(string key) =>
        Keys.Contains(key) || KeyPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Moves the times of a profile written on local time by the offset of the local time now, once. One offset for
    /// all keeps the spans between them, which a cub's growth is reckoned from; it is the zone the profile was
    /// written in unless the player travelled between the last run of the older game and the first of this one.
    /// </summary>
    public static void MoveOntoUtcOnce()
    {
        if (LocalStorage.HasKey(UtcMarkerKey))
            return;
        TimeSpan offset = Time.UtcOffset;
        long offsetMillis = offset.Ticks / TimeSpan.TicksPerMillisecond;
        int moved = 0;
        foreach (string key in Preferences.TextKeys.Where(HoldsTime).ToArray())
        {
            // 0 stands for "never", which no time zone moves.
            if (!long.TryParse(LocalStorage.GetString(key), CultureInfo.InvariantCulture, out long time) || time <= 0)
                continue;
            LocalStorage.SetString(key, (time - offsetMillis).ToString(CultureInfo.InvariantCulture));
            moved++;
        }
        MarkAsUtc();
        if (moved > 0)
            Log.InfoF("{0} stored times moved from local time onto UTC, by {1}", moved, offset);
    }

    /// <summary>An empty store is in the present form.</summary>
    public static void MarkAsUtc() => LocalStorage.SetInt(UtcMarkerKey, 1);
}
