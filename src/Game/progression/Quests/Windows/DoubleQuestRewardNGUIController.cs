/*
 * Offers to pay a quest's reward a second time in return for a rewarded video. OnStart listens for
 * claims, and each claim that passes the ad checks stores its amounts, fills the labels and opens
 * the window. The watch button hands PayAgain to the ads controller as its callback, which pays
 * the stored amounts and closes the window.
 */
namespace GameNGUI.Scripts;

/// <summary>Offers a claimed quest's reward once more, for a video.</summary>
public sealed class DoubleQuestRewardNGUIController : AbstractWindowNGUIController
{
    [Authored]
    public Label Coins = null!;

    [Authored]
    public Label XP = null!;

    [Authored]
    public SceneObject CloseBtn = null!;

    private int _coinsReward;
    private int _xpReward;

    public static DoubleQuestRewardNGUIController? I
    {
        get => field.OrNull();
        private set;
    }

    private static GameConfigDto Config => AppModel.GameState.GameConfig;

    public override void Open()
    {
        // A quest can be finished under the offer for the one before.
        if (!Root.ActiveSelf)
            base.Open();
        // Stops the hold-back of an offer already on show, which would otherwise bring the close
        // button out too early for the new one.
        StopAllRoutines();
        StartRoutine(HoldBackCloseButton());
        AnalyticsController.WatchForDoubleQuestOpened(Config.DoubleRewardCloseDelay);
    }

    public void OnWatchBtn() => AppModel.AdsController.ShowRewardedVideo(AdTags.QuestDoubleReward, PayAgain);

    protected override void OnWake() => I = this;

    protected override void OnStart()
    {
        base.OnStart();
        SimpleQuestSystem.Instance?.OnQuestClaimend += OnQuestClaimed;
    }

    protected override void OnDestroyed() => SimpleQuestSystem.Instance?.OnQuestClaimend -= OnQuestClaimed;

    private void OnQuestClaimed(int coins, int xp)
    {
        // With the tag switched off or no video ready, the claim passes without an offer and the
        // stored amounts stay as they were.
        if (!Config.IsTagEnabled(AdTags.QuestDoubleReward) || !AppModel.AdsController.IsRewardedVideoAvailable())
            return;
        (_coinsReward, _xpReward) = (coins, xp);
        Coins.Text = $"{coins}";
        XP.Text = $"{xp}";
        Open();
    }

    private IEnumerator HoldBackCloseButton()
    {
        CloseBtn.SetActive(false);
        yield return Wait.RealSeconds(Config.DoubleRewardCloseDelay);
        CloseBtn.SetActive(true);
    }

    private void PayAgain()
    {
        Payout.Give(_coinsReward, _xpReward);
        AnalyticsController.WatchForDoubleQuest(Config.DoubleRewardCloseDelay);
        Close();
    }
}
