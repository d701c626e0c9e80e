namespace Vantoro;

/// <summary>The tags of the markers at which the family appears.</summary>
public static class FamilyMarkers
{
    public const string Cubs = "CubsPos";
    public const string MateFound = "MateFoundPos";
    public const string MateNotFound = "MateNotFoundPos";
}
