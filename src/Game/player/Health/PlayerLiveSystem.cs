namespace Vantoro.Faunix;

/// <summary>The health of a player's animal, which grows with the points spent on it.</summary>
public sealed class PlayerLiveSystem : LiveSystem
{
    [Authored]
    private int _playerBaseHealth = 120;

    private int _id;

    public override int GetMaxHealth() => _playerBaseHealth;

    protected override void OnWake()
    {
        base.OnWake();
        _id = Id;
        PlayerController.RegisterPlayer(_id, this);
    }

    protected override void OnDestroyed() => PlayerController.UnregisterPlayer(_id, this);
}
