/*
 * Runs the event from saved state: one death flag for each snowman and the time of the last
 * completion. OnStart reads these to spawn what is left, restart, or set up the chest. Dying
 * snowmen call RegisterMobDead, and the last one records the time and readies the chest. From then
 * on OnUpdate looks every few seconds whether a day has passed, and StartEvent begins again.
 */
using System.Globalization;

namespace Vantoro;

/// <summary>
/// The winter event of a scene: snowmen stand at fixed points, each is beaten once, and when all are down the chest pays.
/// A day after that the snowmen come back.
/// </summary>
public sealed partial class SnowmanBossController : Component, IQuestItemSource
{
    public const long ONE_DAY_MILIS = 86_400_000L;

    /// <summary>In seconds: how often a finished event looks whether its day is over.</summary>
    public const float CHECK_EVERY = 5f;

    public const string LastTimeKey = "vantoro_snowevent_lasttime";

    private const string FirstTimeKey = "vantoro_winter_event_firstime";
    private const string DeadKeyPrefix = "vantoro_mob_dead_";

    [Authored]
    public SceneObject FirstTimeWindow = null!;

    [Authored]
    public Template[] snowmenPrefabs = [];

    [Authored]
    public SceneObject[] spawnPoints = [];

    [Authored]
    public DailyChestController chest = null!;

    [Authored]
    public SceneObject timeLeftWindow = null!;

    [Authored]
    public Label hoursLabel = null!;

    [Authored]
    public Label minutesLabel = null!;

    [Authored]
    public SceneObject questInProgresWindow = null!;

    [Authored]
    public SceneObject rewardWindow = null!;

    private float _timePassed;
    /// <summary>
    /// Kept so that OnUpdate need not read the saved flags on each frame.
    /// </summary>
    private bool _eventCompleted;

    public static SnowmanBossController? I
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>When the event was last completed, in milliseconds of the game clock; 0 when never.</summary>
    private static long LastCompletion =>
        long.TryParse(
            LocalStorage.GetString(LastTimeKey, "0"),
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out long time
        )
            ? time
            : 0L;

    private static long SinceCompletion => TimelineUtils.CurrentTimeMilis - LastCompletion;

    public IEnumerable<ItemName> ReportedItems =>
        snowmenPrefabs.SelectMany(snowman => QuestReports.ItemsIn(snowman.Sample));

    /// <summary>
    /// Deaths are saved under the name in Stats, so each prefab needs a name of its own. An empty
    /// list counts as completed.
    /// </summary>
    public bool EventCompleted() => snowmenPrefabs.All(snowman => IsDead(StatName(snowman)));

    public bool TimeForEvent() => SinceCompletion > ONE_DAY_MILIS;

    public void StartEvent()
    {
        // The flags must be cleared first, because SpawnSnowmen passes over the dead and would
        // otherwise bring none back.
        foreach (Template snowman in snowmenPrefabs)
            LocalStorage.SetInt(DeadKey(StatName(snowman)), 0);
        SpawnSnowmen();
        _eventCompleted = false;
    }

    /// <summary>Called by a snowman as it dies.</summary>
    public void RegisterMobDead(SceneObject snowman)
    {
        LocalStorage.SetInt(DeadKey(snowman.Get<Stats>().name), 1);
        if (!EventCompleted())
            return;
        // Reached only when the last snowman falls, so the day counts from that moment.
        // LastCompletion parses this text with the same culture.
        LocalStorage.SetString(LastTimeKey, TimelineUtils.CurrentTimeMilis.ToString(CultureInfo.InvariantCulture));
        _eventCompleted = true;
        chest.SetEventCompleted();
    }

    public void ShowRewardWindow() => rewardWindow.SetActive(true);

    public void ShowComeBackInWindow()
    {
        // Held at zero because the day may be over before the next check notices. Ninety minutes
        // after completion this shows 22 hours and 30 minutes.
        var left = TimeSpan.FromMilliseconds(Math.Max(0L, ONE_DAY_MILIS - SinceCompletion));
        hoursLabel.Text = left.Hours.ToString(CultureInfo.InvariantCulture);
        minutesLabel.Text = left.Minutes.ToString(CultureInfo.InvariantCulture);
        timeLeftWindow.SetActive(true);
    }

    public void ShowQuestInProgressWindow() => questInProgresWindow.SetActive(true);

    protected override void OnWake()
    {
        I = this;
        // A missing key reads as 1, which makes this the first visit; the 0 saved below keeps the
        // window from showing again.
        if (LocalStorage.GetInt(FirstTimeKey, 1) != 1)
            return;
        LocalStorage.SetInt(FirstTimeKey, 0);
        FirstTimeWindow.SetActive(true);
    }

    protected override void OnStart()
    {
        // With some snowmen already beaten in an earlier session, the event counts as unfinished
        // and only the others are spawned.
        _eventCompleted = EventCompleted();
        if (!_eventCompleted)
            SpawnSnowmen();
        else if (TimeForEvent())
            StartEvent();
        // A completion whose reward was never taken, because the player left first, can still open the chest.
        else if (IsRewardClaimed)
            chest.SetOpened();
        else
            chest.SetEventCompleted();
    }

    protected override void OnUpdate()
    {
        _timePassed += Time.Delta;
        // Time also gathers while the event is running, and is used up here in steps: 12 seconds
        // give two checks and leave 2. StartEvent clears _eventCompleted, which ends the loop.
        while (_eventCompleted && _timePassed > CHECK_EVERY)
        {
            _timePassed -= CHECK_EVERY;
            if (TimeForEvent())
                StartEvent();
        }
    }

    private static string DeadKey(string statName) => DeadKeyPrefix + statName;

    private static bool IsDead(string statName) => LocalStorage.GetInt(DeadKey(statName), 0) == 1;

    /// <summary>
    /// Read from the template's sample, so a snowman can be looked up without being spawned.
    /// </summary>
    private static string StatName(Template snowman) => snowman.Sample.Get<Stats>().name;

    private void SpawnSnowmen()
    {
        // Prefab and spawn point are paired by index, so each prefab needs a point at the same
        // place in the other array.
        for (int i = 0; i < snowmenPrefabs.Length; i++)
            if (!IsDead(StatName(snowmenPrefabs[i])))
                snowmenPrefabs[i].Spawn(spawnPoints[i].Position, spawnPoints[i].Rotation);
    }
}
