/*
 * Runs the wheel's lamps and arrow through a timed cycle of idle, spinning and winning.
 * StartSpinning starts it, and each stage sets a timer for the next: 4 s of spin, 4 s of win, then
 * idle. The cycle runs beside FortuneWheelManager and keeps step with it only by sharing
 * SpinSeconds.
 */
namespace Vantoro;

/// <summary>The lamps and the arrow round the wheel.</summary>
[Requires(typeof(Animator))]
public sealed class SpinningWheelController : Component
{
    private const string WheelParameter = "WheelStateValue";
    private const string LampsParameter = "LampsStateValue";
    private const float WinSeconds = 4f;

    [Authored]
    public Animator topLamps = null!;

    [Authored]
    public Animator botLamps = null!;

    [Authored]
    public Animator greenArrow = null!;

    private Animator animator = null!;

    /// <summary>
    /// The numbers go to the animators as they are, so they must match the states set up there.
    /// </summary>
    private enum Mood
    {
        Idle = 1,
        Spinning = 2,
        Winning = 3,
    }

    public void StartSpinning()
    {
        // The spin button works again as soon as a spin ends. A spin started 1 s into the win
        // stage would otherwise be put back to idle 3 s later by the old timer.
        StopAllRoutines();
        Show(Mood.Spinning);
        ArrowController.Point(greenArrow, isSpinning: true);
        After(FortuneWheelManager.SpinSeconds, StartWinAnim);
    }

    protected override void OnWake() => animator = Owner.Get<Animator>();

    // The window may have been closed in the middle of a spin.
    protected override void OnEnabled()
    {
        BackToIdle();
        ArrowController.Point(greenArrow, isSpinning: false);
    }

    private void StartWinAnim()
    {
        Show(Mood.Winning);
        ArrowController.Point(greenArrow, isSpinning: false);
        After(WinSeconds, BackToIdle);
    }

    private void BackToIdle() => Show(Mood.Idle);

    private void Show(Mood mood)
    {
        animator.SetInt(WheelParameter, (int)mood);
        topLamps.SetInt(LampsParameter, (int)mood);
        botLamps.SetInt(LampsParameter, (int)mood);
    }
}

/// <summary>Sets the arrow beside it flapping or at rest.</summary>
public sealed class ArrowController : Component
{
    public void StartSpinning() => Point(Owner.Get<Animator>(), isSpinning: true);

    public void FinishSpinning() => Point(Owner.Get<Animator>(), isSpinning: false);

    /// <summary>
    /// The arrow has numbers of its own, apart from Mood: 1 flaps, 2 rests.
    /// </summary>
    internal static void Point(Animator arrow, bool isSpinning) => arrow.SetInt("arrowState", isSpinning ? 1 : 2);
}
