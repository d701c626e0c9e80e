namespace Sarvoki.Engine;

/// <summary>How rooms and chat connect. The server's address is among the <see cref="Addresses"/>.</summary>
public sealed record RoomSettings
{
    /// <summary>Only games with the same id meet each other.</summary>
    public string ApplicationId { get; init; } = "sarvoki";

    public string ChatApplicationId { get; init; } = "sarvoki-chat";

    /// <summary>
    /// Set by hosts with a hand-set clock, to the seconds that their games share as network time. Each frame then waits
    /// for the server, so that what one game sends reaches the next frame of the others on any machine.
    /// </summary>
    public Func<double>? LockstepClock { get; init; }
}
