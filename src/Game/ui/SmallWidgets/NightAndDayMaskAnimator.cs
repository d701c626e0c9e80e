namespace GameNGUI.Scripts;

/// <summary>Grows a mask from nothing to <see cref="maxScale"/> and back, over and over.</summary>
public sealed class NightAndDayMaskAnimator : Component
{
    public float maxScale = 1f;

    /// <summary>In radians a second.</summary>
    public float speed;

    protected override void OnStart() => Owner.LocalScale = Vector3.Zero;

    protected override void OnUpdate() =>
        Owner.LocalScale = new Vector3(maxScale * (float)(Math.Sin(Time.Elapsed * speed - Math.PI / 2) + 1) / 2f);
}
