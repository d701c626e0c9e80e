namespace Vantoro;

public static class Payout
{
    /// <summary>Both doublers apply. Without a player the experience is lost.</summary>
    public static void Give(int coins, int experience)
    {
        RpgData.AddCoins(coins);
        RpgPlayerController.Instance?.RPGSYS.IncXp(experience);
    }
}
