namespace Sarvoki.Engine;

/// <summary>What the platform tells about the machine and about the installed game.</summary>
/// <param name="Identifier">32 hexadecimal digits that stay the same on one machine.</param>
/// <param name="ApplicationId">The game's package name.</param>
/// <param name="Language">The two-letter code of the system's language.</param>
public sealed record Device(string Identifier, string ApplicationId, string Language);
