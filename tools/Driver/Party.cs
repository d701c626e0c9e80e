namespace Sarvoki.Driver;

/// <summary>Driven games that are stepped together and can meet in a room. A game on its own is a party of one.</summary>
internal sealed class Party
{
    private int _admitted;

    public Party() =>
        Settings = new RoomSettings { ApplicationId = $"{Guid.NewGuid():N}", LockstepClock = () => Seconds };

    public RoomSettings Settings { get; }
    public List<GameDriver> Games { get; } = [];

    /// <summary>How long the party has been played: its network time.</summary>
    public double Seconds { get; set; }

    /// <summary>The latest steps of the journey, of all its games, oldest first.</summary>
    public Queue<string> Steps { get; } = new();

    /// <summary>Answers how many came before this game.</summary>
    public int Admit(GameDriver game)
    {
        Games.Add(game);
        return _admitted++;
    }
}
