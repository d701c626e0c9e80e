namespace GameNGUI.Scripts;

/// <summary>Lets an animation fill the panel or sprite on its object.</summary>
[Requires(typeof(Graphic))]
public sealed class AnimatedSpriteFill : Component
{
    public float fillAmount = 1f;

    private Graphic _sprite = null!;

    protected override void OnWake() => _sprite = Owner.Get<Graphic>();

    protected override void OnUpdate() => _sprite.FillAmount = fillAmount;
}
