namespace Assets.Scripts;

/// <summary>The players' health by id, through which world animals find whom they fight.</summary>
public static class PlayerController
{
    private static readonly Dictionary<int, PlayerLiveSystem> _players = [];

    public static Dictionary<int, PlayerLiveSystem> Players => _players;

    public static void RegisterPlayer(int id, PlayerLiveSystem ls) => _players[id] = ls;

    /// <summary>An avatar that has already been replaced leaves its successor's entry alone.</summary>
    public static void UnregisterPlayer(int id, PlayerLiveSystem ls)
    {
        if (_players.GetValueOrDefault(id) == ls)
            _players.Remove(id);
    }
}

public sealed record PlayerData;
