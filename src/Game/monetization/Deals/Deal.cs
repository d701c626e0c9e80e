/*
 * Keeps a deal's end time and whether its popup was shown in stored properties, and derives the
 * deal's state from the end time and the current clock. The two deals are shared static instances,
 * so windows, timers and the reset component all see the same state.
 */
namespace GameNGUI.Scripts;

/// <summary>What is stored about a time-limited deal.</summary>
public sealed class Deal
{
    public static readonly Deal Sale = new("vantoro_sale_disapper_time_key", "vantoro_sale_offer_popup_shown");

    public static readonly Deal StarterBundle = new(
        "vantoro_starter_bundle_offered_time",
        "vantoro_starter_bundle_popup_shown"
    );

    private readonly LongStorageProperty _endTime;
    private readonly BoolStorageProperty _isPopupShown;

    private Deal(string endTimeKey, string popupShownKey) =>
        (_endTime, _isPopupShown) = (new(endTimeKey, 0), new(popupShownKey, false));

    /// <summary>
    /// An end time of 0 means never started. End stores the current time rather than 0, so a
    /// finished deal still counts as started.
    /// </summary>
    public bool HasEverStarted => _endTime.Value != 0;
    public bool IsRunning => MillisLeft > 0;
    /// <summary>
    /// Goes negative once the end time has passed.
    /// </summary>
    public long MillisLeft => _endTime.Value - TimelineUtils.CurrentTimeMilis;

    public bool IsPopupShown
    {
        get => _isPopupShown.Value;
        set => _isPopupShown.Value = value;
    }

    public void RunFor(int hours) =>
        _endTime.Value = TimelineUtils.CurrentTimeMilis + hours * TimeSpan.MillisecondsPerHour;

    public void End() => RunFor(0);
}
