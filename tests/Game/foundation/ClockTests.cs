/*
 * Starts each timed feature of the game once, then changes the time zone, restarts or rewrites the
 * stored profile, and compares the time left on each clock. StartEveryClock sets the clocks,
 * TimeLeft reads them in milliseconds and Table turns them into named lines rounded to seconds, so
 * that a failure shows which clock moved. The expected table is the first one less the time that
 * passed on the driver's clock. Two tests also cover StoredTimes, which moves a profile of local
 * times onto UTC and has to know each key that holds one.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Sarvoki.Tests;

/// <summary>Every stored time counts UTC, so that a journey or a change to summer time moves none of them.</summary>
public class ClockTests
{
    /// <summary>
    /// Thirteen hours ahead without summer time, twelve away from the winter time of the other
    /// zone.
    /// </summary>
    private static readonly TimeZoneInfo FarEast = TimeZoneInfo.CreateCustomTimeZone(
        "Far East",
        TimeSpan.FromHours(13),
        "Far East",
        "Far East"
    );

    // An hour ahead of UTC in winter and two in summer, which begins at 02:00 of 31 March 2030.
    private static readonly TimeZoneInfo WithSummerTime = TimeZoneInfo.CreateCustomTimeZone(
        "Summer time",
        TimeSpan.FromHours(1),
        "Summer time",
        "Winter",
        "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                new DateTime(2030, 1, 1),
                new DateTime(2030, 12, 31),
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 31),
                TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 27)
            ),
        ]
    );

    /// <summary>
    /// Carries the clock from 15 seconds before the change to at least 15 seconds after it.
    /// </summary>
    private static readonly TimeSpan StepOverSummerTime = TimeSpan.FromSeconds(30);

    // Half a minute before the clocks go forward: 01:59:45 of local time.
    private static readonly DateTime BeforeSummerTime = new(2030, 3, 31, 0, 59, 45);

    /// <summary>
    /// Names for the values of TimeLeft, matched by position. Zip stops at the shorter list, so a
    /// clock added there needs its name here at the same place.
    /// </summary>
    private static readonly string[] Clocks =
    [
        "cub care",
        "build",
        "doubler",
        "offer",
        "daily reward",
        "wheel",
        "snow event",
    ];

    [Fact]
    public void A_journey_and_a_change_to_summer_time_leave_every_clock_of_the_game_with_the_same_time_left()
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null });
        (game.Clock.Zone, game.Clock.Now) = (WithSummerTime, BeforeSummerTime);
        // As the tutorial does on a first start, so that the clearing is not taken for a profile of local times.
        game.Do(() => LocalStorage.DeleteAll());
        // The clocks start only after the clearing, which would wipe them.
        game.Do(StartEveryClock);
        (long[] before, float grown, TimeSpan winter) = game.Ask(() => (TimeLeft(), Growth(), Time.UtcOffset));
        DateTime start = game.Clock.Now;

        // No restart here: the zone changes under the running game, and no time is taken off the
        // expected table.
        game.Clock.Zone = FarEast;
        (long[] afterTheFlight, float grownOnTheFlight) = game.Ask(() => (TimeLeft(), Growth()));
        game.Restart();
        long[] afterARestartThere = game.Ask(TimeLeft);
        // A restart itself takes some time on the driver's clock, which has to come off the
        // expected table.
        TimeSpan restarting = game.Clock.Now - start;
        game.Clock.Zone = WithSummerTime;
        // The zone is set back before the restart, so the change to summer time falls into the
        // absence.
        game.Restart(away: StepOverSummerTime);
        (long[] afterTheClocksWentForward, TimeSpan summer) = game.Ask(() => (TimeLeft(), Time.UtcOffset));

        // Makes sure that the change really happened. Without it, the comparisons below would
        // prove nothing about summer time.
        Assert.Equal((TimeSpan.FromHours(1), TimeSpan.FromHours(2)), (winter, summer));
        Assert.Equal(Table(before), Table(afterTheFlight));
        Assert.Equal(Table(before, less: restarting), Table(afterARestartThere));
        Assert.Equal(Table(before, less: game.Clock.Now - start), Table(afterTheClocksWentForward));
        // Growth would leap by the twelve hours between the zones.
        Assert.Equal(grown, grownOnTheFlight);
    }

    [Fact]
    public void A_profile_of_local_times_is_moved_onto_utc_once()
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null });
        // The zone is set before the clocks start and is the one whose offset is added to the
        // file, so the move has to take off the same 13 hours.
        game.Clock.Zone = FarEast;
        game.Do(StartEveryClock);
        long[] before = game.Ask(TimeLeft);
        DateTime start = game.Clock.Now;
        // The keys are gathered while the times are still UTC. Once shifted in the file, they are
        // known by key alone.
        string[] timeKeys = game.Ask(TextsThatAreTimes);

        // The file is rewritten between the end of one run and the start of the next, so the
        // running game cannot save over it.
        game.Restart(meanwhile: () => WriteAsAnOlderGameDid(game.DataFolder, timeKeys, FarEast.BaseUtcOffset));
        (long[] afterTheMove, TimeSpan moving) = (game.Ask(TimeLeft), game.Clock.Now - start);
        // A second start must leave the times alone. Moved again, each would be 13 hours off.
        game.Restart();

        Assert.Equal(Table(before, less: moving), Table(afterTheMove));
        Assert.Equal(Table(before, less: game.Clock.Now - start), Table(game.Ask(TimeLeft)));
        // Two restarts, but a single report of the move.
        Assert.Equal(1, game.Log.Count("stored times moved from local time onto UTC"));
    }

    [Fact]
    public void Every_stored_time_is_known_to_the_move_onto_utc()
    {
        using GameDriver game = GameDriver.Start(new GameOptions { FirstScene = null });
        game.Do(() =>
        {
            StartEveryClock();
            // The key of a timer is made from its name, so this checks that such keys are
            // recognised too, not just fixed ones.
            TimerManager.Create("Nap", TimeSpan.FromMinutes(3));
            string[] times = TextsThatAreTimes();

            // The filter keeps the order, so the lists are equal only if StoredTimes knows every
            // key found by value. A new stored time that it does not know fails here and is named
            // in the message.
            Assert.Equal(times, times.Where(StoredTimes.HoldsTime));
            // Guards the check above: it would pass without the timer if that key had not been
            // found.
            Assert.Contains(TimerDb.GetTimerOverKey("Nap"), times);
        });
    }

    // Whatever holds a number within a year of now, whether the game knows it for a time or not.
    private static string[] TextsThatAreTimes()
    {
        // Judges by value: a year is 31,536,000,000 ms, so small counters and ids lie far outside
        // the window around now.
        long now = TimelineUtils.CurrentTimeMilis;
        long aYear = TimeSpan.FromDays(365).Ticks / TimeSpan.TicksPerMillisecond;
        return
        [
            .. Preferences.TextKeys.Where(key =>
                long.TryParse(Preferences.GetText(key), CultureInfo.InvariantCulture, out long time)
                && Math.Abs(time - now) < aYear
            ),
        ];
    }

    /// <summary>
    /// A new timed feature needs a line here, one in TimeLeft and a name in Clocks. The last three
    /// clocks store the moment of their last use, and TimeLeft adds the waiting time.
    /// </summary>
    private static void StartEveryClock()
    {
        CubData cub = CubSystem.AddCub("Zuri", isBoy: false);
        CubSystem.FeedCub(cub.id);
        RpgData.BuildHomeElement("Cave", timeToConstruct: 5);
        RpgData.AddCoinsExpireTime(isPermanent: false, durationHours: 24);
        Deal.Sale.RunFor(24);
        long now = TimelineUtils.CurrentTimeMilis;
        DailyRewardManager.LastCheckedTime = now;
        LocalStorage.SetLong(WheelNGUIController.SpinStreakTimeKey, now);
        LocalStorage.SetString(SnowmanBossController.LastTimeKey, now.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>In milliseconds, in the order of <see cref="Clocks"/>.</summary>
    private static long[] TimeLeft()
    {
        // Read once, so that all the values are measured from the same moment.
        long now = TimelineUtils.CurrentTimeMilis;
        return
        [
            TheCub.hungerTime - now,
            RpgData.GetElementConstructionTime("Cave") - now,
            RpgData.MultiplierCoinsExpireMilis - now,
            Deal.Sale.MillisLeft,
            DailyRewardManager.LastCheckedTime + TimeSpan.MillisecondsPerDay - now,
            LocalStorage.GetLong(WheelNGUIController.SpinStreakTimeKey) + 2 * TimeSpan.MillisecondsPerMinute - now,
            long.Parse(LocalStorage.GetString(SnowmanBossController.LastTimeKey), CultureInfo.InvariantCulture)
                + SnowmanBossController.ONE_DAY_MILIS
                - now,
        ];
    }

    /// <summary>
    /// Runs the cubs' update first, because progress changes only when the elapsed time is applied.
    /// </summary>
    private static float Growth()
    {
        CubSystem.UpdateTimers();
        return TheCub.progress;
    }

    /// <summary>
    /// Asks for the id anew, since a restart loads the cubs again and an object kept from before
    /// would be stale.
    /// </summary>
    private static CubData TheCub => CubSystem.GetCubeById(CubSystem.GetCubIds()[0]);

    // To the second, as the game shows them: frames move the clock by fractions of a millisecond.
    private static string[] Table(long[] left, TimeSpan less = default) =>
        [
            .. Clocks.Zip(
                left,
                (clock, value) =>
                    $"{clock}: {TimeSpan.FromSeconds(Math.Round((TimeSpan.FromMilliseconds(value) - less).TotalSeconds))}"
            ),
        ];

    private static void WriteAsAnOlderGameDid(string dataFolder, string[] timeKeys, TimeSpan offset)
    {
        string path = Path.Combine(dataFolder, Preferences.FileName);
        JsonNode profile = JsonNode.Parse(File.ReadAllText(path))!;
        // Without the marker, the next start takes the profile for one of local times and moves
        // it.
        profile["ints"]!.AsObject().Remove(StoredTimes.UtcMarkerKey);
        JsonObject texts = profile["texts"]!.AsObject();
        foreach (string key in timeKeys)
        {
            long utc = long.Parse(texts[key]!.GetValue<string>(), CultureInfo.InvariantCulture);
            // Local time is UTC plus the offset: for 13 hours, 46,800,000 ms are added to each
            // text.
            texts[key] = (utc + (long)offset.TotalMilliseconds).ToString(CultureInfo.InvariantCulture);
        }
        File.WriteAllText(path, profile.ToJsonString());
    }
}
