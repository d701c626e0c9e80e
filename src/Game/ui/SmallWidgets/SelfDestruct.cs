/*
 * Destroys its object selfdestruct_in seconds after it starts.
 */
namespace GameNGUI.Scripts;

public sealed class SelfDestruct : Component
{
    public float selfdestruct_in = 4f;

    protected override void OnStart() => Owner.Destroy(selfdestruct_in);
}
