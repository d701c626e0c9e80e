namespace Sarvoki.Engine;

/// <summary>A piece of scenery: what is seen of it, what is collided with, and the radius of the shade under it.</summary>
public sealed record Prop(Model Model, IReadOnlyList<Solid> Solids, float Shade) : IAsset;
