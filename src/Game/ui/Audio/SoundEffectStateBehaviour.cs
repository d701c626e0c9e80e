namespace Vantoro;

/// <summary>Starts a sound by key when the player's animal enters a part of its graph, and stops it on leaving.</summary>
public abstract class SoundEffectBehaviour : StateBehaviour
{
    [Authored, SoundKey]
    public string AudioKey = null!;

    public bool IsStartOnEnter = true;
    public bool IsStopOnExit = true;

    protected void Enter(string swimMessage)
    {
        if (AudioKey == AudioClipsKeys.Swim)
            Log.InfoF(swimMessage, GetType().Name);
        if (IsStartOnEnter)
            RpgPlayerController.Instance?.PlaySound(AudioKey);
    }

    protected void Leave()
    {
        if (IsStopOnExit)
            RpgPlayerController.Instance?.StopSound(AudioKey);
    }
}

public sealed class SoundEffectStateBehaviour : SoundEffectBehaviour
{
    public override void OnEntered(Animator animator, StateInfo state) => Enter("[{0}] : swimmsoundPlay");

    public override void OnLeft(Animator animator, StateInfo state) => Leave();
}

public sealed class SoundEffectStateMachineBehaviour : SoundEffectBehaviour
{
    public override void OnMachineEntered(Animator animator) => Enter("[{0}] : SM swimmsoundPlay");

    public override void OnMachineLeft(Animator animator) => Leave();
}
