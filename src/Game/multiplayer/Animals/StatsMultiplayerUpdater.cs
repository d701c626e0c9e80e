namespace Assets.Scripts.Networking;

/// <summary>Gives an online animal the stats that the game data has under its name.</summary>
public sealed class StatsMultiplayerUpdater : StatUpdater;
