namespace Vantoro;

/// <summary>Where the player's animal starts, and comes back after a death.</summary>
public sealed class PlayerPosMarker : Component;

/// <summary>Marks an object whose heading does not matter.</summary>
public sealed class RandomRotation : Component;

/// <summary>Notes the ambient light that a scene was made for.</summary>
public sealed class AmbientLightSetter : Component
{
    public float Intensity = 1f;
}
