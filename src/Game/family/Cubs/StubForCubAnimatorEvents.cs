namespace Vantoro;

/// <summary>Receives the animation events that a cub has no use for.</summary>
public sealed class StubForCubAnimatorEvents : Component
{
    public void OnAttack() { }

    public void EndJump() { }

    public void SarvokiRoar() { }

    public void OnStepDown() { }
}
