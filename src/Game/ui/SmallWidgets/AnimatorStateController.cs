namespace GameNGUI.Scripts;

/// <summary>Stops the object's animator when it is enabled, which an animation can do at its end.</summary>
public sealed class AnimatorStateController : Component
{
    protected override void OnEnabled()
    {
        Owner.Get<Animator>().Enabled = false;
        Enabled = false;
    }
}
