/*
 * Turns the child by an angle that grows with game time, and has helpers that put the dizzy sign
 * over an object, for good or for a set time.
 */
namespace Vantoro;

/// <summary>Spins the sign over a dazed animal.</summary>
public sealed class PouncedEnemy : Component
{
    /// <summary>In degrees a second.</summary>
    public Vector3 rotation;

    [Authored]
    public SceneObject child = null!;

    private Vector3 _rot;

    protected override void OnWake() => _rot = Owner.LocalEulerAngles;

    /// <summary>
    /// The sum is kept in _rot and not read back from the child: 90 degrees a second over half a
    /// second adds 45.
    /// </summary>
    protected override void OnUpdate() => child.LocalEulerAngles = _rot += rotation * Time.Delta;
}

public static class PouncedEnemySystem
{
    /// <summary>
    /// The sign stays until the caller destroys it.
    /// </summary>
    public static SceneObject SpawnSign(SceneObject o) => RpgUtils.SpawnGOOverObject(o, PrefabManager.DummySign);

    public static void SpawnSignAndDestroy(SceneObject o, float destroyTime) => SpawnSign(o).Destroy(destroyTime);
}
