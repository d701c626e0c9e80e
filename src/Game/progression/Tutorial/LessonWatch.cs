namespace Vantoro;

/// <summary>
/// Takes a lesson as done as soon as the player does what it teaches, by whatever control: the mouse, a finger, a key
/// or the gamepad, also a key that was held before the lesson showed. Its ring lets the pointer through to the control,
/// so the very first drag or click counts.
/// </summary>
public sealed class LessonWatch : Component
{
    // A slight slip of the finger is not a walk.
    private const float Tilted = 0.3f;

    [Authored]
    private LessonSign _sign;

    /// <summary>For <see cref="LessonSign.Opened"/>: a widget of the window, named as the rings name their controls.</summary>
    [Authored]
    private string _window = "";

    public EventBinding done { get; } = new();

    private bool IsShown =>
        _sign switch
        {
            LessonSign.Walking => OnScreenStick.Axes.Length() >= Tilted,
            LessonSign.Running => RpgPlayerController.Instance?.RPGSYS.IsRunning == true,
            LessonSign.Biting => RpgPlayerController.Instance?.BEHAVIOR.IsAttacking == true,
            LessonSign.Opened => TutorialSpot.FindTarget(_window) is { IsShown: true },
            _ => false,
        };

    protected override void OnUpdate()
    {
        if (IsShown)
            done.Raise();
    }
}
