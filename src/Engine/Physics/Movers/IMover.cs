namespace Sarvoki.Engine;

/// <summary>Marks the components that carry an object about. Triggers notice the colliders on and below such objects.</summary>
internal interface IMover;
