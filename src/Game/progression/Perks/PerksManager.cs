/*
 * Gathers the perks that register at their start and, each time more than ten seconds have added
 * up, asks them to pay. Each perk works out its due from its own stored time, so a round only
 * decides when that is checked.
 */
namespace Vantoro;

/// <summary>Lets the scene's perks pay, every ten seconds.</summary>
public sealed class PerksManager : Component
{
    private const float _timerUpdateRateSecs = 10f;

    private readonly List<PerkController> _perks = [];
    private float _timePassed;

    public static PerksManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void AddPerk(PerkController? perk)
    {
        if (perk.Exists())
            _perks.Add(perk);
    }

    protected override void OnWake() => Instance = this.UnlessCopyOf(Instance);

    protected override void OnUpdate()
    {
        _timePassed += Time.Delta;
        if (_timePassed <= _timerUpdateRateSecs)
            return;
        // Keeps the excess: 10.4 leaves 0.4, and a single frame of 25 seconds leaves 5 and makes
        // one round.
        _timePassed %= _timerUpdateRateSecs;
        _perks.RemoveAll(static perk => perk.IsDestroyed);
        _perks.ForEach(static perk => perk.UpdateTimers());
    }
}
