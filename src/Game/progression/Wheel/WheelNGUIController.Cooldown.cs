/*
 * Holds the wheel's cooldown. OnSpinOver calls CountInStreak for each spin that ends with no free
 * spins left; the fifth within the time window stores a stamp and sets streakIsDone, which makes
 * Spin show the waiting window instead of turning the wheel. OnUpdate counts down from the stamp,
 * and ResetTimer ends the rest when time runs out or a video was watched.
 */
namespace GameNGUI.Scripts;

// Five quick spins with no free ones left rest the wheel for a while, or until the player has watched a video.
public sealed partial class WheelNGUIController
{
    public const string SpinStreakTimeKey = "vantoro_spin_streak";

    public int maxSpinsRaw = 5;
    public int streakBoundsMinutes = 2;
    public int minutesBetweenStreaks = 2;
    public float timerUpdFrequency = 0.5f;

    [Authored]
    public Label spinBtnTimerText = null!;

    [Authored]
    public Label cooldownWindowTimerText = null!;

    [Authored]
    public SceneObject waitingWindow = null!;

    private bool streakIsDone;
    private long pivotSpinMilis;
    private int spinStreakCount;
    private double nextUpdTimer;

    private long SecondsOfCooldownLeft
    {
        get
        {
            // With no stamp stored, the time passed is huge and the result negative, which callers
            // take as no cooldown. Right after the fifth spin it gives 2 * 60 - 0 - 1 = 119, and
            // it reaches 0 after 119 s.
            long passed =
                (TimelineUtils.CurrentTimeMilis - LocalStorage.GetLong(SpinStreakTimeKey, 0))
                / TimeSpan.MillisecondsPerSecond;
            // A clock that was set back must not turn two minutes into an hour.
            return passed < 0 ? 0 : minutesBetweenStreaks * TimeSpan.SecondsPerMinute - passed - 1;
        }
    }

    public void SkipWithAds() =>
        AppModel.AdsController.ShowRewardedVideo(AdTags.SpiningWheelWaitSkip, OnSkipped, OnSkipFailed);

    public void CloseWaitingWindow() => CloseWindow(waitingWindow);

    protected override void OnUpdate()
    {
        // Works only while the window shows, and at most twice a second by real time. A rest that
        // runs out behind a closed window is ended at the first update after it opens.
        if (!streakIsDone || !Root.IsActive || Time.RealElapsed < nextUpdTimer)
            return;
        nextUpdTimer = Time.RealElapsed + timerUpdFrequency;
        long left = SecondsOfCooldownLeft;
        if (left <= 0)
            ResetTimer();
        else
            spinBtnTimerText.Text = cooldownWindowTimerText.Text =
                $"{left / TimeSpan.SecondsPerMinute:D2}: {left % TimeSpan.SecondsPerMinute:D2}";
    }

    private void CountInStreak()
    {
        long now = TimelineUtils.CurrentTimeMilis;
        // The window is counted from its first spin and does not slide: a spin 1:59 after that one
        // still adds to the count, one at 2:00 starts again at 1. A pivot of 0 lies so far back
        // that the next spin starts a new window.
        if ((now - pivotSpinMilis) / TimeSpan.MillisecondsPerMinute >= streakBoundsMinutes)
            (pivotSpinMilis, spinStreakCount) = (now, 0);
        if (++spinStreakCount != maxSpinsRaw)
            return;
        LocalStorage.SetLong(SpinStreakTimeKey, now);
        streakIsDone = true;
        // The flag is read when the delay is over, so a rest that has ended by then does not bring
        // the window up.
        After(timerUpdFrequency, () => waitingWindow.SetActive(streakIsDone));
    }

    private void ClearStreak() => (pivotSpinMilis, spinStreakCount) = (0, 0);

    private void ResetTimer()
    {
        // Clearing the stamp too keeps OnStart from taking up the ended rest again.
        LocalStorage.SetLong(SpinStreakTimeKey, 0);
        streakIsDone = false;
        ClearStreak();
        spinBtnTimerText.Text = Localisation.Get("WheelSpinKey");
        waitingWindow.SetActive(false);
    }

    private void OnSkipped()
    {
        ResetTimer();
        AnalyticsController.TrackSkipWithVideo();
    }

    private void OnSkipFailed()
    {
        Log.Err("Reward video not available at the moment");
        // The rest itself goes on; the next press of the spin button shows the window again.
        waitingWindow.SetActive(false);
    }
}
