namespace Vantoro.Faunix;

/// <summary>The health of a player's animal, which grows with the points spent on it.</summary>
public sealed class PlayerLiveSystem : LiveSystem
{
    [Authored]
    private int _playerBaseHealth = 120;

    private RpgSystem? _rpgSys;
    private int _id;

    // The copy of another player's avatar has no experience system.
    private int HealthPoints => (_rpgSys = _rpgSys.OrNull() ?? Owner.Find<RpgSystem>())?.HealthPts ?? 0;

    public override int GetMaxHealth() =>
        _playerBaseHealth + HealthPoints * AppModel.GameState.PlayerConfig.HealthPerPoint;

    protected override void OnWake()
    {
        base.OnWake();
        _id = Id;
        PlayerController.RegisterPlayer(_id, this);
    }

    protected override void OnDestroyed() => PlayerController.UnregisterPlayer(_id, this);
}
