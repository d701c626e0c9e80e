namespace Vantoro;

/// <summary>Picks what the cub behind the start menu does next.</summary>
public sealed class StartSceneCubAnimBehavior : StateBehaviour
{
    private static readonly string[] Pastimes = ["OnJoy", "OnRest", "OnJump"];

    public override void OnEntered(Animator animator, StateInfo state) => animator.SetTrigger(Dice.Pick(Pastimes));
}
