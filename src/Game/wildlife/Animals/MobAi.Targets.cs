namespace Vantoro;

// An animal never looks for anybody: a player becomes its target only by hurting it.
public sealed partial class MobAi
{
    /// <summary>Keys of <see cref="PlayerController.Players"/>, each at most once.</summary>
    private readonly List<int> _targets = [];

    private int? _lastTarget;

    // Those who have ever hurt it. A player that dies drops out of the targets at once on its own game, and a little
    // later on the master's, which may pay it for a death in between.
    private readonly HashSet<int> _hurtBy = [];

    public IReadOnlyList<int> Targets => _targets;

    private bool HasTargets => _targets.Count > 0;

    /// <summary>Valid once <see cref="UpdateTargets"/> has left a target in this step.</summary>
    private SceneObject CurrentTarget => PlayerController.Players[_lastTarget!.Value].Owner;

    public void RemoveTarget(int id) => _targets.Remove(id);

    private void AddTarget(int playerId)
    {
        if (Remember(playerId) && IsOnlineOwner)
            View.Call(nameof(AddRemoteTarget), CallTarget.Others, playerId);
        if (_targets.Count == 1)
            _lastTarget = playerId;
    }

    private bool Remember(int playerId)
    {
        if (_targets.Contains(playerId))
            return false;
        _targets.Add(playerId);
        _hurtBy.Add(playerId);
        return true;
    }

    private void UpdateTargets()
    {
        ClearTargets();
        if (!HasTargets)
            _lastTarget = null;
        else if (_lastTarget is not { } last || !_targets.Contains(last) || DistanceTo(last) > _stats.hitDistance)
            _lastTarget = NearestTarget();
    }

    private void ClearTargets()
    {
        List<int>? lost = null;
        foreach (int id in _targets)
        {
            if (IsLost(id))
                (lost ??= []).Add(id);
        }
        if (lost is null)
            return;
        lost.ForEach(RemoveTarget);
        if (IsOnlineOwner)
            View.Call(nameof(RemoveRemoteTargets), CallTarget.Others, lost.ToArray());
    }

    // Online only its owner knows an avatar's health, and announces its death.
    private bool IsLost(int id) =>
        !PlayerController.Players.TryGetValue(id, out PlayerLiveSystem? player)
        || (!IsOnline && player.isDead())
        || DistanceTo(id) >= _stats.senseDistance;

    private int NearestTarget()
    {
        int nearest = _targets[0];
        foreach (int id in _targets)
        {
            if (DistanceTo(id) < DistanceTo(nearest))
                nearest = id;
        }
        return nearest;
    }

    private float DistanceTo(int id) => Vector3.Distance(Owner.Position, PlayerController.Players[id].Owner.Position);
}
