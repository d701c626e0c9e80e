namespace Vantoro;

public sealed partial class SnowmanBossController
{
    private const int RewardAmount = 700;

    /// <summary>The completion that the chest has paid for; a reward is paid once for each completion.</summary>
    private const string RewardedKey = "vantoro_snowevent_rewarded";

    private static bool IsRewardClaimed => LocalStorage.GetString(RewardedKey, "") == LastCompletionText;

    private static string LastCompletionText => LocalStorage.GetString("vantoro_snowevent_lasttime", "0");

    public void RewardCoins()
    {
        if (ClaimReward())
            RpgData.AddCoins(RewardAmount);
    }

    public void RewardXp()
    {
        if (ClaimReward())
            RpgPlayerController.Instance?.RPGSYS.IncXp(RewardAmount);
    }

    // The reward window offers coins or experience; whichever is taken first is the one reward of this completion.
    private bool ClaimReward()
    {
        rewardWindow.SetActive(false);
        if (!EventCompleted() || IsRewardClaimed)
            return false;
        LocalStorage.SetString(RewardedKey, LastCompletionText);
        return true;
    }
}
