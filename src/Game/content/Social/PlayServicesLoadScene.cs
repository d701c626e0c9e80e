namespace Vantoro;

/// <summary>Signs in to the game services, and brings the leaderboards up to date at each visit to the start menu.</summary>
public sealed class PlayServicesLoadScene : Component
{
    private static readonly ILog Log = LogManager.GetLogger("PlayServicesInit");
    private static bool _isFirstTime = true;

    protected override void OnWake()
    {
        IGameServices client = App.Services.Get<IGameServices>();
        if (_isFirstTime)
        {
            client.Activate(() => (RpgData.PlayerID, RpgData.PlayerName));
            Log.Info("Game services activated");
            _isFirstTime = false;
        }
        if (client.IsSignedIn)
            NetworkUtils.WhenOnline(this, LeaderboardController.SendAllProgress);
        else
            client.SignIn(OnSignedIn);
    }

    private static void OnSignedIn(bool succeeded)
    {
        if (!succeeded)
            return;
        Log.Info("Signed in");
        LeaderboardController.SendAllProgress();
    }
}
