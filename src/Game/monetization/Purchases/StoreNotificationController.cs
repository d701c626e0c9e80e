/*
 * Shows a message in a sliding box and hides it when a countdown ends. A new message replaces the
 * text and restarts the time, while the one running routine goes on.
 */
namespace Vantoro;

/// <summary>A message box that slides in for a few seconds.</summary>
public sealed class StoreNotificationController : Component
{
    public float duration = 5f;

    [Authored]
    private ShowableNGUIWindow _box = null!;

    [Authored]
    private Label _text = null!;

    private float _remainingTime;
    private bool _isShowing;

    public void ShowNotification(string text)
    {
        _box.Owner.SetActive(true);
        _text.Text = text;
        _remainingTime = duration;
        _box.ShowWindow();
        // A second routine would take the frame time off the shared countdown twice and hide the
        // box too early.
        if (!_isShowing)
            StartRoutine(HideWhenTimeIsUp());
    }

    /// <summary>
    /// The running routine finds the zero when it next resumes, and hides the box itself.
    /// </summary>
    public void HideNow() => _remainingTime = 0f;

    private IEnumerator HideWhenTimeIsUp()
    {
        for (_isShowing = true; _remainingTime > 0f; _remainingTime -= Time.Delta)
            yield return null;
        _isShowing = false;
        _box.HideWindow();
    }
}
