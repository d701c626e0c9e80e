/*
 * Lets a caller switch off this component's own object without arguments.
 */
namespace GameNGUI.Scripts;

public sealed class AnimatorEventHelper : Component
{
    public void Hide() => Owner.SetActive(false);
}
