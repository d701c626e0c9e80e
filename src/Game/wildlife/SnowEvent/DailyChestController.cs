/*
 * Decides, when the player steps up, which notice of the event to show: in progress, reward, or
 * come back later. SnowmanBossController says whether the event is complete, and sets the chest's
 * flags through SetOpened and SetEventCompleted.
 */
namespace Vantoro;

/// <summary>The treasure chest of the winter event, which opens once the snowmen are beaten.</summary>
public sealed class DailyChestController : PlayerZone
{
    private const string OpenedTrigger = "HasOpened";
    private const float RewardDelay = 2f;

    [Authored]
    public Animator animator = null!;

    private bool _isOpened;
    /// <summary>
    /// True from a completion until the player has come for its reward.
    /// </summary>
    private bool _eventCompletedNow;

    public void SetOpened()
    {
        _isOpened = true;
        animator.SetTrigger(OpenedTrigger);
    }

    public void SetEventCompleted() => _eventCompletedNow = true;

    public void ShowGetRewardWindow() => StartRoutine(ShowRewardLater());

    protected override void OnPlayerEntered(RpgPlayerController player)
    {
        if (SnowmanBossController.I is not { } snowEvent)
            return;
        if (!snowEvent.EventCompleted())
            snowEvent.ShowQuestInProgressWindow();
        else if (_eventCompletedNow)
        {
            // A chest already open from an earlier completion skips the animation but still offers
            // the reward.
            if (!_isOpened)
                SetOpened();
            ShowGetRewardWindow();
            _eventCompletedNow = false;
        }
        else
            snowEvent.ShowComeBackInWindow();
    }

    private static IEnumerator ShowRewardLater()
    {
        yield return Wait.Seconds(RewardDelay);
        // The event is looked up again, as it may have gone during the wait.
        SnowmanBossController.I?.ShowRewardWindow();
    }
}
