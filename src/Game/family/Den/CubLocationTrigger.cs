namespace Vantoro;

/// <summary>Round a point of the den: keeps a cub that was heading there busy for a while.</summary>
public sealed class CubLocationTrigger : Component, ITriggerStay
{
    public float delta = 1.5f;

    public static float GetTime(CubeState state) =>
        state switch
        {
            CubeState.SLEEPING => Dice.Range(15f, 30f),
            CubeState.RESTING => Dice.Range(10f, 19f),
            CubeState.ROARING => Dice.Range(3f, 5f),
            CubeState.JUMPING => Dice.Range(3f, 7f),
            CubeState.IDLE => Dice.Range(7f, 10f),
            _ => 0f,
        };

    // Not only on entering: a cub that is already inside when it chooses this point would wait here for ever.
    public void OnStaying(Collider other)
    {
        if (other.Owner.Find<CubController>() is not { IsAllowedToChangeOnOwn: true, Goal: { } goal } cub)
            return;
        if (Vector3.Distance(goal.Owner.Position, Owner.Position) >= delta)
            return;
        cub.HaveFun();
        cub.StayFor(GetTime(cub.AiState));
    }
}
