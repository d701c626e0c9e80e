namespace Vantoro;

/// <summary>Money that lies in the world, and comes back some time after it was picked up.</summary>
public sealed class Coin : Component
{
    public int Amount;
    public float RespawnIn;

    [Authored]
    public SceneObject CoinObject = null!;

    /// <summary>What is seen where the coin was. Its label gets the amount.</summary>
    [Authored]
    private Template _pickUpEffect = null!;

    private CoinTrigger? _trigger;

    public void OnCoinPickUp()
    {
        int before = RpgData.CoinsAmount;
        RpgData.AddCoins(Amount);
        GlobalAudioManager.PlaySound(AudioClipsKeys.PickUpCoins);
        RpgUtils.SpawnLabelOverObject(CoinObject, _pickUpEffect, $"+{RpgData.CoinsAmount - before}");
        CoinObject.SetActive(false);
        After(RespawnIn, () => CoinObject.SetActive(true));
    }

    protected override void OnStart()
    {
        _trigger = Owner.GetInChildren<CoinTrigger>();
        _trigger.OnCoinPickUp += OnCoinPickUp;
    }

    protected override void OnDestroyed() => _trigger?.OnCoinPickUp -= OnCoinPickUp;
}

public sealed class CoinTrigger : PlayerZone
{
    public event Action? OnCoinPickUp;

    protected override void OnPlayerEntered(RpgPlayerController player) => OnCoinPickUp?.Invoke();
}
