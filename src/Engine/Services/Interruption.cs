namespace Sarvoki.Engine;

/// <summary>
/// Marks a sheet that an outside service lays over the game. While one is live, game time stands still whatever its
/// scale, except in a room, where the other players go on.
/// </summary>
public sealed class Interruption : Component
{
    protected internal override void OnEnabled() => Runtime.Current.Interruptions++;

    protected internal override void OnDisabled() => Runtime.Current.Interruptions--;
}
