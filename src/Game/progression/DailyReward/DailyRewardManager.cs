namespace Vantoro;

/// <summary>Pays a login reward over a cycle of three days. Two days away start the cycle again.</summary>
public sealed class DailyRewardManager : Component
{
    public const string LastClaimKey = "reward_lst_time_checked";

    private const string NextDayKey = "opened_day_reward";
    private const long Day = TimeSpan.MillisecondsPerDay;

    [Authored]
    public SceneObject root = null!;

    [Authored]
    public RewardItemController day1 = null!;

    [Authored]
    public RewardItemController day2 = null!;

    [Authored]
    public RewardItemController day3 = null!;

    /// <summary>The time of the last claim; 0 before the first.</summary>
    public static long LastCheckedTime
    {
        get => LocalStorage.GetLong(LastClaimKey, 0);
        set => LocalStorage.SetLong(LastClaimKey, value);
    }

    /// <summary>The index of the next day to unlock.</summary>
    public static int OpenedDay
    {
        get => LocalStorage.GetInt(NextDayKey, 0);
        set => LocalStorage.SetInt(NextDayKey, value);
    }

    // A first start counts as the longest of absences. The index cannot tell it, since that is 0 after day three too.
    public void CheckTimer()
    {
        long absence = TimelineUtils.CurrentTimeMilis - LastCheckedTime;
        if (absence >= 2 * Day)
            OpenedDay = 0;
        if (absence >= Day)
            RewardUser();
    }

    public void RewardUser()
    {
        root.SetActive(true);
        RewardItemController[] days = [day1, day2, day3];
        int today = Math.Clamp(OpenedDay, 0, days.Length - 1);
        Array.ForEach(days[..today], earlier => earlier.AlreadyUnlockedReward());
        days[today].UnlockReward();
        OpenedDay = (today + 1) % days.Length;
        LastCheckedTime = TimelineUtils.CurrentTimeMilis;
    }

    public void Dismiss()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.CoinsDrop);
        root.SetActive(false);
    }

    protected override void OnStart() => CheckTimer();
}
