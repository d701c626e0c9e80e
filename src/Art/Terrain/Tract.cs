namespace Sarvoki.Art;

/// <summary>Leaves the height as it is: a meadow, a bare place, the site of a grove.</summary>
public sealed class Tract : Landform;
