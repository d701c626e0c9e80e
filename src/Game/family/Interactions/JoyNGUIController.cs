/*
 * Records a finished play with the current cub when HappinessInteractionCameraController reports a
 * full bar.
 */
namespace GameNGUI.Scripts;

/// <summary>Rewards a play that filled the happiness bar.</summary>
public sealed class JoyNGUIController : Component
{
    [Authored]
    private CurrentCubNGUIView _currentCubView = null!;

    public static JoyNGUIController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void JoyCompleted()
    {
        SimpleQuestSystem.Instance?.RegisterItem(SimpleQuestSystem.PlayWithCub);
        CubSystem.PlayWithCurrentCub();
        // Comes last, so that the view is refreshed after the play has been credited.
        _currentCubView.UpdateAll();
    }

    protected override void OnWake() => Instance = this;
}
