/*
 * Sends scores to the leaderboards on the game's server and opens the screen that shows them.
 * Activate must come first, since SignIn fails without a player and each address names one. Scores
 * travel in routines on a Messenger that outlives scene changes, and _reportsUnderWay counts those
 * still unanswered. LeaderboardScreen waits for that count to reach zero before it reads a page.
 */
namespace Sarvoki.Desktop;

/// <summary>Signs in as the profile, and keeps the leaderboards on the game's own server.</summary>
internal sealed class GameServicesStandIn : IGameServices
{
    private const string ScreenTemplate = "Ui/Social/LeaderboardScreen";

    private Func<(string Id, string Name)>? _player;
    private Messenger? _messenger;
    private int _reportsUnderWay;

    public bool IsSignedIn { get; private set; }

    /// <summary>A page that is read before this would not have the newest scores.</summary>
    public bool HasReported => _reportsUnderWay == 0;

    public void Activate(Func<(string Id, string Name)> player) => _player = player;

    public void SignIn(Action<bool> onEnded) => onEnded(IsSignedIn = _player is not null);

    public void ReportScore(string leaderboard, long score, Action<bool> onEnded)
    {
        // A routine needs a component to run on, so one is made at the first report, and again
        // should it be gone.
        if (!_messenger.Exists())
        {
            _messenger = new SceneObject(nameof(GameServicesStandIn)).Add<Messenger>();
            _messenger.Owner.KeepAcrossScenes();
        }
        _messenger.StartRoutine(Report());

        System.Collections.IEnumerator Report()
        {
            _reportsUnderWay++;
            WebTransfer report = Web.Post(
                FormattableString.Invariant(
                    $"{AddressOf(leaderboard)}&name={Uri.EscapeDataString(_player!().Name)}&score={score}"
                )
            );
            yield return report;
            // Lowered after a failure too, or the leaderboard screen would wait for ever, and
            // before the callback, which can then find HasReported true.
            _reportsUnderWay--;
            onEnded(report.Error is null);
        }
    }

    public void ShowLeaderboards()
    {
        // The service is handed over during the spawn because the screen's OnStart already fills
        // its list through it.
        if (Stage.Find<LeaderboardScreen>() is null)
            Resources
                .Require<Template>(ScreenTemplate)
                .Spawn(setUp: screen => screen.Get<LeaderboardScreen>().Service = this);
    }

    /// <summary>
    /// The query is already begun here, so ReportScore adds its own values with "&amp;".
    /// </summary>
    public string AddressOf(string leaderboard) =>
        $"{App.Addresses.Api}/leaderboards/{leaderboard}?player={Uri.EscapeDataString(_player!().Id)}";

    private sealed class Messenger : Component;
}
