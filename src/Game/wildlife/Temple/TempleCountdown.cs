/*
 * Stands between those who want a countdown and the timer that runs it: start and stop go down to
 * the timer, and its end comes back through ReportFinish as OnCountdownFinish. The first to wake
 * becomes Instance, and one that wakes while that is there destroys its whole object.
 */
namespace Vantoro;

/// <summary>The way to the temple's clock on the HUD.</summary>
public sealed class TempleCountdown : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(TempleCountdown));

    [Authored]
    private TempleTimerController _templeTimerController = null!;

    public event Action? OnCountdownFinish;

    public static TempleCountdown? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void StartCoundown(int seconds) => _templeTimerController.StartCountdown(seconds);

    /// <summary>Puts the clock away without letting it finish.</summary>
    public void StopCountdown() => _templeTimerController.Owner.SetActive(false);

    /// <summary>
    /// Called by the timer when its time is up.
    /// </summary>
    public void ReportFinish()
    {
        if (OnCountdownFinish is null)
            return;
        EngineLog.Info("THROWING CALLBACK");
        OnCountdownFinish();
    }

    protected override void OnWake()
    {
        if (Instance is null)
        {
            Instance = this;
            return;
        }
        Log.Info("Destroyed instance of temple countdown");
        Owner.Destroy();
    }
}
