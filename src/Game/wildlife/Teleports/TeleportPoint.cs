namespace Vantoro;

public enum Location
{
    GAME,
    SPECIAL,
}

/// <summary>Where a teleport to a location ends.</summary>
public sealed class TeleportPoint
{
    public Location location;

    [Authored]
    public SceneObject Transform = null!;
}
