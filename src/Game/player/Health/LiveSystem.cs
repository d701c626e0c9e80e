/*
 * Keeps an animal's current health and raises events as it changes. decHealth and incHealth
 * validate, clamp and announce, while the NoCallbacks methods write the number silently. Zero
 * health is what isDead tests; hasDied is a separate latch that lets onDied fire once and blocks
 * healing until Resurrect clears it. OnStart fills the health, after scaling an offline world
 * animal to the player's level.
 */
namespace Vantoro.Faunix;

/// <summary>The health of an animal: damage, healing, death and resurrection.</summary>
[Requires(typeof(Stats))]
public class LiveSystem : Component
{
    /// <summary>What one blow takes at most online, from a player or an animal.</summary>
    public const int HardestOnlineHit = 50;

    private const int OfflineId = 1;
    private const int FirstScaledLevel = 10;
    private const int LastScaledLevel = 30;

    private Stats _stats = null!;
    private int currentHealth;
    private bool hasDied;
    private int? _id;

    public event Action? onDied;
    public event Action? onHealthChanged;

    public int CurrentHealth => currentHealth;
    public int MaxHealth => GetMaxHealth();

    /// <summary>Online, the id of the object's network view.</summary>
    public int Id => LoadingSceneController.IsMultiplayerScene ? _id ??= Owner.Get<NetworkView>().Id : OfflineId;

    public virtual int GetMaxHealth() => _stats.maxHealth;

    public void SetMaxHealth(int maxHealth) => _stats.maxHealth = maxHealth;

    public bool isDead() => currentHealth == 0;

    public bool FullHealth() => currentHealth == MaxHealth;

    /// <summary>
    /// A maximum of zero gives 0 instead of a division by zero.
    /// </summary>
    public float getHealthLevel() => MaxHealth > 0 ? (float)currentHealth / MaxHealth : 0f;

    /// <summary>Answers whether the animal is dead afterwards.</summary>
    public bool takeDamage(int amount)
    {
        decHealth(amount);
        return isDead();
    }

    public void decHealth(int amount)
    {
        if (amount < 0)
        {
            EngineLog.Error("Health amount must be a positive number");
            return;
        }
        if (LoadingSceneController.IsMultiplayerScene)
            amount = Math.Min(amount, HardestOnlineHit);

        // Online a blow of 80 has become 50 by now; with 30 health left, the result stops at 0.
        currentHealth = Math.Max(currentHealth - amount, 0);
        if (currentHealth == 0 && !hasDied)
        {
            hasDied = true;
            onDied?.Invoke();
        }
        // Comes after onDied, so death handlers run before the health display is refreshed. It
        // fires for further blows to a dead animal too.
        onHealthChanged?.Invoke();
    }

    public void incHealth(int amount)
    {
        if (hasDied)
            return;
        if (amount < 0)
        {
            EngineLog.Error("Life amount must be a positive number");
            return;
        }
        // Adds as long so that a huge amount cannot overflow; 70 plus 120 with a maximum of 120
        // gives 120.
        currentHealth = (int)Math.Min((long)currentHealth + amount, MaxHealth);
        onHealthChanged?.Invoke();
    }

    /// <summary>Shows damage ahead of the master client's word, which alone may kill.</summary>
    public void DecHealthNoCallbacks(int amount)
    {
        // With 10 health, 15 damage leaves 1, so isDead stays false.
        if (amount >= 0)
            currentHealth = Math.Max(currentHealth - amount, 1);
    }

    /// <summary>
    /// Neither clamps nor touches hasDied, so the caller must pass a value in range.
    /// </summary>
    public void SetHealthNoCallbacks(int amount) => currentHealth = amount;

    public void RestoreHealth() => incHealth(MaxHealth);

    public void Resurrect(bool fullHP)
    {
        // Must be cleared first, since incHealth returns early while it is set. Half health rounds
        // down: a maximum of 125 gives 62.
        hasDied = false;
        incHealth(fullHP ? MaxHealth : MaxHealth / 2);
    }

    /// <summary>Toughens a world animal to match a seasoned player.</summary>
    public void ScaleToLevel(int playerLevel)
    {
        if (playerLevel < FirstScaledLevel)
            return;
        // At level 20 the position on the curve is 0.5; if the curve gives 0.5 there, 200 health
        // becomes 300.
        float gain = Curve.Between(
            _stats.healthScaleCurve,
            Calc.InverseLerp(FirstScaledLevel, LastScaledLevel, playerLevel)
        );
        int scaled = _stats.maxHealth + (int)(gain * _stats.maxHealth);
        Log.InfoF("[{0}]: BEFORE: {1}, AFTER: {2}", _stats.name, _stats.maxHealth, scaled);
        // Overwrites the maximum, so a second call would scale the scaled value again.
        _stats.maxHealth = scaled;
    }

    protected override void OnWake() => _stats = Owner.Get<Stats>();

    protected override void OnStart()
    {
        bool isOfflineAnimal = Owner.Find<MobAi>() is not null && !LoadingSceneController.IsMultiplayerScene;
        if (isOfflineAnimal && RpgPlayerController.Instance is { } player)
            ScaleToLevel(player.RPGSYS.CurrentLevel);
        // Must follow the scaling, or the animal would start below its new maximum. Written
        // directly, so no event is raised.
        currentHealth = MaxHealth;
    }
}
