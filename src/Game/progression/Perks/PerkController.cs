/*
 * Pays a perk by the clock rather than by counting frames: the time of the last payment is stored
 * under the perk's Id, and UpdateTimers turns the time since then into whole periods. OnStart
 * registers the perk with PerksManager, which calls UpdateTimers from then on. AddPerk applies the
 * amount and raises OnPerkAdded.
 */
namespace Vantoro;

/// <summary>
/// The order matters: AddPerk treats ENERGY and the values after it as player stats.
/// </summary>
public enum PerkType
{
    MEAT,
    COINS,
    XP,
    ENERGY,
    HEALTH,
    ATTACK,
}

/// <summary>A passive income for the real time that passes, also while the game is closed.</summary>
public sealed class PerkController : Component
{
    private const string TimePrefix = "perk_last_time_";

    [Authored]
    public string Id = null!;

    /// <summary>A perk without a period never pays.</summary>
    public int SecondsPerPerk;

    public PerkType Type;

    public EventBinding OnPerkAdded { get; } = new();

    private long LastPaid
    {
        get => LocalStorage.GetLong(TimePrefix + Id, 0);
        set => LocalStorage.SetLong(TimePrefix + Id, value);
    }

    /// <summary>Pays for the whole periods since the last payment; the rest of the time is dropped.</summary>
    public void UpdateTimers()
    {
        long now = TimelineUtils.CurrentTimeMilis;
        // With a period of 60 seconds, 150 seconds give 2 perks and 30 seconds are dropped. A
        // clock that was set back gives zero or less, which pays nothing.
        long perks = SecondsPerPerk > 0 ? (now - LastPaid) / TimeSpan.MillisecondsPerSecond / SecondsPerPerk : 0;
        if (perks < 1)
            return;
        AddPerk(int.CreateSaturating(perks));
        LastPaid = now;
    }

    public void AddPerk(int numberOfPerks)
    {
        // Full meat ends the call without the event, but UpdateTimers still moves LastPaid, so the
        // time is not saved up.
        if (Type == PerkType.MEAT && RpgData.MeatCount >= RpgData.MeatCountMax)
            return;
        RpgSystem? player = RpgPlayerController.Instance?.RPGSYS;
        switch (Type)
        {
            case PerkType.MEAT:
                RpgData.AddMeat(numberOfPerks);
                break;
            case PerkType.COINS:
                RpgData.AddCoins(numberOfPerks);
                break;
            case PerkType.XP:
                player?.IncXp(numberOfPerks);
                break;
            case PerkType.ENERGY:
                player?.ManaPts += numberOfPerks;
                break;
            case PerkType.HEALTH:
                player?.HealthPts += numberOfPerks;
                break;
            case PerkType.ATTACK:
                player?.AttackPts += numberOfPerks;
                break;
        }
        if (Type >= PerkType.ENERGY)
            player?.OnStatsCahnged();
        OnPerkAdded.Raise();
    }

    protected override void OnStart()
    {
        PerksManager.Instance?.AddPerk(this);
        // Without this first stamp the whole time since the clock's zero would be paid at once.
        if (LastPaid == 0)
            LastPaid = TimelineUtils.CurrentTimeMilis;
    }
}
