/*
 * Destroys its object five seconds after it starts.
 */
namespace GameNGUI.Scripts;

public sealed class JoyEffect : Component
{
    private const float Lifetime = 5f;

    protected override void OnStart() => Owner.Destroy(Lifetime);
}
