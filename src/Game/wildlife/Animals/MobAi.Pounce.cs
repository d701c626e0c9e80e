/*
 * Dazes a living animal for POUNCED_TIME seconds, online through a remote call to all copies.
 * Meanwhile Decide keeps it idle, and offline its bites do nothing.
 */
namespace Vantoro;

public sealed partial class MobAi
{
    public const float POUNCED_TIME = 3f;

    private bool _isBeenPounced;
    private SceneObject? _pouncedSign;

    public bool IsPounced => _isBeenPounced;

    /// <summary>A pounce has landed on it, which leaves it dazed for a while.</summary>
    public void OnBeenPounced()
    {
        if (IsOnline)
            View.Call(nameof(OnPounceRpc), CallTarget.All);
        else
            StartPouncedMode();
    }

    private void StartPouncedMode()
    {
        // A second pounce during the daze neither restarts nor lengthens it.
        if (_isBeenPounced || !_target.IsAlive)
            return;
        _isBeenPounced = true;
        PounceSign(true);
        SetCollidersEnabled(false);
        After(POUNCED_TIME, EndPouncedMode);
    }

    private void EndPouncedMode()
    {
        _isBeenPounced = false;
        PounceSign(false);
        // An animal that is dead by now keeps its colliders off.
        SetCollidersEnabled(_target.IsAlive);
    }

    private void PounceSign(bool isShown)
    {
        // Removing the old sign first leaves at most one.
        _pouncedSign.OrNull()?.Destroy();
        _pouncedSign = isShown ? PouncedEnemySystem.SpawnSign(Owner) : null;
        if (isShown)
            RpgUtils.SpawnTMProLabelOverObject(Owner, PrefabManager.PouncedAttackLabel);
    }
}
