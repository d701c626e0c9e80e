namespace Sarvoki.Engine;

/// <summary>Sign-in and leaderboards. Every callback comes on the main thread.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <param name="player">Tells who is playing, whenever the service needs to know.</param>
    void Activate(Func<(string Id, string Name)> player);

    void SignIn(Action<bool> onEnded);

    void ReportScore(string leaderboard, long score, Action<bool> onEnded);

    void ShowLeaderboards();
}
