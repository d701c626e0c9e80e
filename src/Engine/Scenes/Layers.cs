namespace Sarvoki.Engine;

/// <summary>A set of layers. Content writes it as a list of layer names, or "all".</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Bits & right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}

/// <summary>The names of up to 32 layers, in the order of their indices.</summary>
public sealed class LayerTable : ConfigAsset
{
    public List<string> Names { get; init; } = [];

    /// <summary>The layers whose colliders can be stood on. Those of all others can only be bumped into.</summary>
    public string[] Walkable { get; init; } = [];
}

/// <summary>Layers sort objects for cameras and physics queries. The game's content names them.</summary>
public static class Layers
{
    public const int Count = 32;
    private const string TablePath = "Config/Layers";

    public static LayerMask Walkable => Mask(Resources.Load<LayerTable>(TablePath)?.Walkable);

    /// <summary>The index of a layer, or -1 when none has that name.</summary>
    public static int IndexOf(string name) => Resources.Load<LayerTable>(TablePath)?.Names.IndexOf(name) ?? -1;

    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        LayerMask mask = default;
        foreach (string name in names)
            mask |= IndexOf(name) is >= 0 and var index
                ? LayerMask.Of(index)
                : throw new ArgumentException($"There is no layer {name}.");
        return mask;
    }
}
