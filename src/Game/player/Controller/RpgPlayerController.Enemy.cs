/*
 * Searches for a living animal within STATS.hitDistance during physics steps, mirrors its health
 * in the enemy window, and turns the player to it on an attack. TrackEnemy writes _nearest in the
 * physics step, and CheckLookAt reads it in the frame update. The choice goes by distance alone,
 * not by where the player is facing.
 */
namespace Vantoro;

// Keeps track of the nearest living world animal, which is what an attack turns to and hits.
public sealed partial class RpgPlayerController
{
    private readonly List<Collider> _inReach = [];
    private MobAi? _nearest;

    private static bool IsAttackPressed =>
        InputController.IsAction(InputAction.Attack) || InputController.IsAction(InputAction.SpecialAttack1);

    public MobAi? GetNearestObject(float radius)
    {
        Physics.Overlap(Owner.Position, radius, LayerMask.All, _inReach);
        (MobAi? nearest, float least) = (null, float.MaxValue);
        foreach (Collider collider in _inReach)
        {
            float distance = Vector3.Distance(Owner.Position, collider.Owner.Position);
            // Distance is tested first, so Find runs just for colliders closer than the best so
            // far; a tie keeps the earlier one.
            if (distance < least && collider.Owner.Find<MobAi>() is { } animal && !animal.LS.isDead())
                (nearest, least) = (animal, distance);
        }
        return nearest;
    }

    private void TrackEnemy()
    {
        // A target with IsPounced set is kept even when another animal comes closer.
        if (_nearest.OrNull() is not { IsPounced: true })
            _nearest = GetNearestObject(STATS.hitDistance);
        if (EnemyHealthNGUIController.Instance is not { } window)
            return;
        if (_nearest is not { IsShowHealth: true } enemy || enemy.LS.isDead() || LS.isDead())
        {
            window.Close();
            return;
        }
        window.Open();
        window.SetHealth(enemy.LS.getHealthLevel());
        window.SetIcon(enemy.MapNGUIMarker);
    }

    private void CheckLookAt()
    {
        if (_nearest.Exists())
            LookAtPos(_nearest.Owner.Position);
    }
}
