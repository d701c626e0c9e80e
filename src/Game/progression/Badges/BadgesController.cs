/*
 * Listens to the profile's two events while enabled, decides whether an event is the one that
 * completes a badge, and if so pays its coins and experience and shows the notice. No payment is
 * remembered here, so the handlers compare the cub and kill counters for equality with the
 * completing number. IsCompleted answers a different question, whether a badge is held by now, and
 * stays true as the counters grow.
 */
namespace Vantoro;

/// <summary>Pays a badge at the event that completes it. Badges are not stored: the profile tells which are earned.</summary>
public sealed class BadgesController : Component
{
    public const string CAVE_NAME = "Cave";
    public const string WATERFALL_NAME = "WaterfallBig";
    public const string TEMPLE_NAME = "Temple";
    public const string HEDGEHOG_NAME = "Cave7Hedgehog";

    private const int ManyKills = 20;

    public static BadgesController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public IReadOnlyList<BadgeData> BadgeDatas => BadgeConfig.Data;

    /// <summary>Also records a level milestone that is reached, which the profile then reports no more.</summary>
    public bool IsCompleted(MissionType type) =>
        type switch
        {
            MissionType.KILLED_FIRST => RpgData.TotalKilled > 0,
            MissionType.KILLED_20 => RpgData.TotalKilled >= ManyKills,
            MissionType.REACHED_50 => HasReached(50, static () => RpgData.IsAlreadyReached50Lvl = true),
            MissionType.REACHED_100 => HasReached(100, static () => RpgData.IsAlreadyReached100Lvl = true),
            MissionType.RISE_CUB => RpgData.TotalCubsRised > 0,
            MissionType.RELEASE_CUB => RpgData.TotalCubsReleased > 0,
            MissionType.OPEN_CAVE => RpgData.IsHomeElementOpened(CAVE_NAME),
            MissionType.OPEN_WATERFALL => RpgData.IsHomeElementOpened(WATERFALL_NAME),
            MissionType.OPEN_TEMPLE => RpgData.IsHomeElementOpened(TEMPLE_NAME),
            MissionType.OPEN_HEDGEHOG => RpgData.IsHomeElementOpened(HEDGEHOG_NAME),
            MissionType.TUTORIAL => RpgData.IsGameTutorialEnded,
            MissionType.FIND_MATE => RpgData.FindMate,
            _ => false,
        };

    public BadgeData? GetBadgetData(MissionType type) => BadgeDatas.FirstOrDefault(badge => badge.type == type);

    public void RewardForCompletion(BadgeData badge) => Payout.Give(badge.coins, badge.experiance);

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// OnDisabled must mirror these subscriptions, or a handler would run twice for one event after
    /// the component is enabled again.
    /// </summary>
    protected override void OnEnabled()
    {
        RpgData.OnMissionStatsChanged += OnMissionStatsChanged;
        RpgData.OnKillEnemy += OnKillEnemy;
    }

    protected override void OnDisabled()
    {
        RpgData.OnMissionStatsChanged -= OnMissionStatsChanged;
        RpgData.OnKillEnemy -= OnKillEnemy;
    }

    /// <summary>
    /// Below the level nothing is recorded. At level 50 the check for 50 records and gives true,
    /// while the check for 100 gives false.
    /// </summary>
    private static bool HasReached(int level, Action record)
    {
        if (RpgData.CurrentPlayerLevel < level)
            return false;
        record();
        return true;
    }

    private void OnMissionStatsChanged(MissionType type)
    {
        // The second cub makes the total 2 and gives false here, though IsCompleted would still
        // give true and pay the badge again.
        bool isEarnedNow = type switch
        {
            MissionType.RISE_CUB => RpgData.TotalCubsRised == 1,
            MissionType.RELEASE_CUB => RpgData.TotalCubsReleased == 1,
            _ => IsCompleted(type),
        };
        if (isEarnedNow)
            Award(type);
    }

    private void OnKillEnemy(MissionType type, int total)
    {
        // Type and total must match as a pair: KILLED_20 pays at 20, not at 19 or 21.
        if ((type, total) is (MissionType.KILLED_FIRST, 1) or (MissionType.KILLED_20, ManyKills))
            Award(type);
    }

    private void Award(MissionType type)
    {
        // A type without an entry in the data pays nothing and shows nothing. The payment comes
        // before the notice and does not depend on a notice panel being there.
        if (GetBadgetData(type) is not { } badge)
            return;
        RewardForCompletion(badge);
        BadgeNGUIController.Instance?.ShowBadgeNotification(badge);
    }
}
