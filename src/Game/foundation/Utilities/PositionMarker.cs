namespace Vantoro;

/// <summary>Marks a place in a scene, which code finds by its tag.</summary>
public sealed class PositionMarker : Component
{
    public string Tag = "";
}
