namespace Vantoro;

public sealed partial class RpgPlayerController
{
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
    }
}
