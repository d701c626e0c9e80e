/*
 * Drives the animations of a day's reward through one integer parameter. DailyRewardManager calls
 * AlreadyUnlockedReward for the days before the current one and UnlockReward for the current one,
 * which also pays the coins. SetAll reaches all four animators, whereas ShowAsUnlocked sets the
 * card's alone.
 */
namespace Vantoro;

/// <summary>The four animators of a day's reward: its card, its amount, its lock and the light behind that.</summary>
[Requires(typeof(Animator))]
public abstract class RewardLock : Component
{
    private const string StateParameter = "lockState";

    [Authored]
    public Animator coinTextAnimator = null!;

    [Authored]
    public Animator lockAnimator = null!;

    [Authored]
    public Animator lockLightAnimator = null!;

    private Animator lockSystemAnimator = null!;

    /// <summary>
    /// The animators receive these as 0, 1 and 2, so reordering the names changes the states they
    /// are sent.
    /// </summary>
    protected enum LockState
    {
        Locked,
        Unlocking,
        Unlocked,
    }

    protected override void OnWake() => lockSystemAnimator = Owner.Get<Animator>();

    protected void SetAll(LockState state)
    {
        foreach (
            Animator animator in (Animator[])[lockSystemAnimator, coinTextAnimator, lockAnimator, lockLightAnimator]
        )
            animator.SetInt(StateParameter, (int)state);
    }

    protected void ShowAsUnlocked() => lockSystemAnimator.SetInt(StateParameter, (int)LockState.Unlocked);
}

public sealed class RewardItemController : RewardLock
{
    /// <summary>In coins.</summary>
    public int Reward;

    public void UnlockReward()
    {
        // Pays at each call; the limit of one claim a day is kept by DailyRewardManager.
        RpgData.AddCoins(Reward);
        SetAll(LockState.Unlocking);
    }

    public void AlreadyUnlockedReward() => ShowAsUnlocked();

    protected override void OnWake()
    {
        // Fetches the card's animator, without which both SetAll and ShowAsUnlocked would fail.
        base.OnWake();
        coinTextAnimator.Owner.GetInChildren<Label>().Text = FormattableString.Invariant($"{Reward}");
    }
}

/// <summary>For trying the animations out.</summary>
public sealed class DebugLock : RewardLock
{
    /// <summary>
    /// Like the other methods here, moves the animators only and pays no coins.
    /// </summary>
    public void Idle() => SetAll(LockState.Locked);

    public void Unlock() => SetAll(LockState.Unlocking);

    public void Unlocked() => ShowAsUnlocked();
}
