namespace Sarvoki.Protocol;

/// <summary>The best of a leaderboard, followed by the asking player's own line if that is further down.</summary>
public sealed record LeaderboardPage(IReadOnlyList<LeaderboardLine> Lines);

public sealed record LeaderboardLine(int Rank, string Name, long Score, bool IsOwn);
