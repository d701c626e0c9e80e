/*
 * Sends the player's scores to the game services and can open the leaderboards.
 * SendProgressAndShowLeaderboards signs the player in first when needed, and both ways meet in
 * SendAndShow. The other public methods only report, and do nothing while nobody is signed in,
 * because Send checks that. Scores are read from RpgData at the moment of sending.
 */
namespace Vantoro;

/// <summary>Reports the level, the cubs raised and the coins collected to their leaderboards.</summary>
public static class LeaderboardController
{
    private const string LevelBoard = "level";
    private const string CubsBoard = "cubs";
    private const string CoinsBoard = "coins";

    private static readonly ILog Log = LogManager.GetLogger(nameof(LeaderboardController));

    private static IGameServices Client => App.Services.Get<IGameServices>();

    public static void SendProgressAndShowLeaderboards()
    {
        if (Client.IsSignedIn)
            SendAndShow(isSignedIn: true);
        else
            Client.SignIn(SendAndShow);
    }

    public static void SendAllProgress()
    {
        SendLevelProgress();
        SendCubProgress();
        SendTotalCoinsProgress();
    }

    public static void SendLevelProgress() => Send(LevelBoard, RpgData.CurrentPlayerLevel, "Level Leaderboard");

    public static void SendCubProgress() => Send(CubsBoard, RpgData.TotalCubsRised, "Cubs Leaderboard");

    public static void SendTotalCoinsProgress() =>
        Send(CoinsBoard, RpgData.TotalCoinsCollected, "Total Coins Leaderboard");

    private static void SendAndShow(bool isSignedIn)
    {
        // A failed sign-in ends here without a message, and no leaderboard opens.
        if (!isSignedIn)
            return;
        // The reports answer through callbacks, so the leaderboards open without waiting for them.
        SendAllProgress();
        Client.ShowLeaderboards();
    }

    private static void Send(string leaderboard, long score, string logName)
    {
        // A score skipped here is not queued; the next call sends the value of that time.
        if (Client.IsSignedIn)
            Client.ReportScore(
                leaderboard,
                score,
                succeeded => Log.Info((succeeded ? "Success" : "Failed") + " send progress to " + logName)
            );
    }
}
