namespace Vantoro;

public interface IEatable
{
    void OnEaten();
}

/// <summary>The zone in which the player can eat the <see cref="IEatable"/> on or above it.</summary>
public sealed class Eatable : PlayerZone
{
    public SceneObject RootGO => (Owner.FindInParents<IEatable>() as Component)?.Owner ?? Owner;

    public void OnEaten() => Owner.FindInParents<IEatable>()?.OnEaten();

    protected override void OnPlayerEntered(RpgPlayerController player) => player.RegisterEatableObject(this);

    protected override void OnPlayerLeft(RpgPlayerController player) => player.UnregisterEatableObject(this);

    protected override void OnDestroyed()
    {
        if (RpgPlayerController.Instance is { IsDoomed: false } player)
            OnPlayerLeft(player);
    }
}
