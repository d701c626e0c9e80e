namespace Vantoro;

/// <summary>Starts a sound by key when the player's animal enters a part of its graph, and stops it on leaving.</summary>
public abstract class SoundEffectBehaviour : StateBehaviour
{
    [Authored, SoundKey]
    public string AudioKey = null!;

    public bool IsStartOnEnter = true;
    public bool IsStopOnExit = true;

    protected void Enter(Animator animator, string swimMessage)
    {
        if (AudioKey == AudioClipsKeys.Swim)
            Log.InfoF(swimMessage, GetType().Name);
        if (IsStartOnEnter && IsOwn(animator))
            RpgPlayerController.Instance?.PlaySound(AudioKey);
    }

    protected void Leave(Animator animator)
    {
        if (IsStopOnExit && IsOwn(animator))
            RpgPlayerController.Instance?.StopSound(AudioKey);
    }

    // These sounds have no place in the world, so another player's would be heard as one's own from anywhere.
    private static bool IsOwn(Animator animator) => animator.Owner.Find<NetworkView>()?.IsMine != false;
}

public sealed class SoundEffectStateBehaviour : SoundEffectBehaviour
{
    public override void OnEntered(Animator animator, StateInfo state) => Enter(animator, "[{0}] : swimmsoundPlay");

    public override void OnLeft(Animator animator, StateInfo state) => Leave(animator);
}

public sealed class SoundEffectStateMachineBehaviour : SoundEffectBehaviour
{
    public override void OnMachineEntered(Animator animator) => Enter(animator, "[{0}] : SM swimmsoundPlay");

    public override void OnMachineLeft(Animator animator) => Leave(animator);
}
