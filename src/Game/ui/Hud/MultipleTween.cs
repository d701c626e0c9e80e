namespace GameNGUI.Scripts;

/// <summary>Plays all the tweens of its object from the start whenever it is enabled.</summary>
public sealed class MultipleTween : Component
{
    private List<Tween> tweens = [];

    protected override void OnWake() => tweens = Owner.GetAll<Tween>();

    protected override void OnEnabled() => tweens.ForEach(static tween => tween.Restart());
}
