namespace Sarvoki.Desktop;

/// <summary>Something outside the game keeps it from starting. The message is one line, written for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
