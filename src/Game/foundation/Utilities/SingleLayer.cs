namespace Vantoro;

/// <summary>One layer. Content writes it by name.</summary>
public sealed class SingleLayer
{
    private int m_LayerIndex;

    public int LayerIndex => m_LayerIndex;
    public LayerMask Mask => LayerMask.Of(m_LayerIndex);

    public static SingleLayer Parse(string name) =>
        Layers.IndexOf(name) is >= 0 and var index
            ? new SingleLayer { m_LayerIndex = index }
            : throw new FormatException($"there is no layer {name}");

    /// <summary>Ignores the default layer, and any index that is not a layer's.</summary>
    public void Set(int layerIndex)
    {
        if (layerIndex is > 0 and < Layers.Count)
            m_LayerIndex = layerIndex;
    }
}
