/*
 * Pushes level, energy, experience and health to the screen, reading the last three afresh on each
 * call. OnStart and the events subscribed in OnEnabled lead here. A bar without an instance is
 * passed over, with a warning for the experience bar alone.
 */
namespace Vantoro;

public sealed partial class RpgPlayerController
{
    private const float BleedingBelow = 0.4f;
    private const float FaintestBlood = 0.2f;
    private const float DeepestBlood = 0.9f;

    private static void UpdatePlayerLvl(int lvl) => PlayerBarNGUIController.Instance?.SetPlayerLevel(lvl);

    private void UpdateManaData() => PlayerBarNGUIController.Instance?.SetPlayerMana(_mana, MaxMana());

    private void UpdatePlayerXp()
    {
        if (TotalProgressBarNGUIController.Instance is { } bar)
            bar.SetPlayerXp(RPGSYS.CurrentXp, Math.Max(RPGSYS.MaxXp, 1));
        else
            EngineLog.Warn("No TotalProgressBarUIController Instance is found");
    }

    private void UpdateHealthData()
    {
        PlayerBarNGUIController.Instance?.SetPlayerHealth(LS.CurrentHealth, LS.MaxHealth);
        float health = LS.getHealthLevel();
        if (health > BleedingBelow)
        {
            BloodHudNGUIController.Instance?.Close();
            return;
        }
        BloodHudNGUIController.Instance?.Open();
        // The overlay deepens as health falls: at 0.4 the alpha is 0.2, at 0.2 it is 0.55, and at
        // 0 it is 0.9.
        BloodHudNGUIController.Instance?.SetBloodMaxAlpha(
            Calc.Lerp(DeepestBlood, FaintestBlood, health / BleedingBelow)
        );
    }
}
